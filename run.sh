#!/usr/bin/env bash
# Sets up what is missing, builds, and starts the game: in a window where there is a display,
# headless otherwise. Extra arguments go to the game (see --help).
set -euo pipefail
cd "$(dirname "$0")"
bash tools/setup-deps.sh
# Compiled ahead of time (ReadyToRun), so a scene's first frames do not wait for the JIT.
dotnet publish src/Desktop/Desktop.csproj -c Release --use-current-runtime --self-contained false \
  -p:PublishReadyToRun=true -o out/game -nologo -v quiet
if [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
  exec dotnet out/game/IdleDanceHall.dll "$@"
else
  echo "No display found: running headless (pass --frames N to stop after N frames)."
  exec dotnet out/game/IdleDanceHall.dll --headless "$@"
fi

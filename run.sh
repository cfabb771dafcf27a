#!/usr/bin/env bash
# Sets up what is missing, builds, and starts the game: in a window where there is a display,
# headless otherwise. Extra arguments go to the game (see --help).
set -euo pipefail
cd "$(dirname "$0")"
bash tools/setup-deps.sh
dotnet build src/Desktop/Desktop.csproj -c Release -nologo -v quiet
if [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
  exec dotnet src/Desktop/bin/Release/net10.0/IdleDanceHall.dll "$@"
else
  echo "No display found: running headless (pass --frames N to stop after N frames)."
  exec dotnet src/Desktop/bin/Release/net10.0/IdleDanceHall.dll --headless "$@"
fi

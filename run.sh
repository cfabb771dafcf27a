#!/usr/bin/env bash
# Sets up what is missing, builds, and starts the game: in a window where there is a display,
# headless otherwise. Extra arguments go to the game (see --help).
set -euo pipefail
cd "$(dirname "$0")"
bash tools/setup-deps.sh
# Compiled ahead of time (ReadyToRun), so a scene's first frames do not wait for the JIT; published
# again only when a source, project or this script is newer than the last publish (a deleted file
# changes its folder's time too).
stamp=out/game/.published
if [ ! -f "$stamp" ] || [ ! -f out/game/IdleDanceHall.dll ] || [ -n "$(find src Directory.Build.props run.sh \
    \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit)" ]; then
  rm -f "$stamp"
  mkdir -p out/game
  touch "$stamp.new" # stamped with the start, so an edit made while publishing is seen next time
  dotnet publish src/Desktop/Desktop.csproj -c Release --use-current-runtime --self-contained false \
    -p:PublishReadyToRun=true -o out/game -nologo -v quiet
  mv "$stamp.new" "$stamp"
fi
if [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
  exec dotnet out/game/IdleDanceHall.dll "$@"
else
  echo "No display found: running headless (pass --frames N to stop after N frames)."
  exec dotnet out/game/IdleDanceHall.dll --headless "$@"
fi

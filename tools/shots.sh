#!/usr/bin/env bash
# Photographs every scene of .ci/scenes the way CI does (fresh data folder, 120 frames, 1280x1024
# screen), or compares two such folders pixel by pixel.
#   tools/shots.sh take OUT_DIR [DISPLAY]     (starts its own Xvfb when no display is given)
#   tools/shots.sh compare DIR_A DIR_B         (prints differing pixels per scene; needs ImageMagick)
# SHOT_ARGS adds arguments to every run (e.g. SHOT_ARGS="--seed 1" for repeatable offers and names);
# SHOT_DATA puts the data folders elsewhere (the console shows their path, so two sets to compare share one).
set -uo pipefail
cd "$(dirname "$0")/.."
game="dotnet src/Desktop/bin/Release/net10.0/IdleDanceHall.dll"
scenes() { grep -v "^#" .ci/scenes; }

case "${1:-}" in
take)
  out=$(realpath -m "$2"); display=${3:-}; xvfb_pid=
  mkdir -p "$out"
  if [ -z "$display" ]; then
    n=90
    while [ -e "/tmp/.X$n-lock" ] || [ -e "/tmp/.X11-unix/X$n" ]; do n=$((n + 1)); done
    display=:$n
    Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >"$out/xvfb.log" 2>&1 &
    xvfb_pid=$!
    for _ in $(seq 50); do [ -e "/tmp/.X11-unix/X$n" ] && break; sleep 0.1; done
  fi
  for scene in $(scenes); do
    if [ "$scene" = Game ] || grep -rqs "\"$scene\"" src/Game; then
      data="${SHOT_DATA:-$out}/data-$scene"
      rm -rf "$data"
      DISPLAY=$display $game --screenshot "$out/$scene.png" --frames 120 --data-dir "$data" \
        --scene "$scene" ${SHOT_ARGS:-} >"$out/$scene.log" 2>&1 || echo "$scene: run failed"
    else
      echo "$scene: no such scene, skipped"
    fi
  done
  [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null
  ;;
compare)
  for scene in $(scenes); do
    a="$2/$scene.png"; b="$3/$scene.png"
    if [ ! -f "$a" ] || [ ! -f "$b" ]; then echo "$scene: missing"; continue; fi
    echo "$scene: $(compare -metric AE "$a" "$b" null: 2>&1)"
  done
  ;;
*) echo "usage: tools/shots.sh take OUT_DIR [DISPLAY] | compare DIR_A DIR_B"; exit 2 ;;
esac

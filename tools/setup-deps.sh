#!/usr/bin/env bash
# Installs the system packages the game and its window need, only when something is missing.
set -uo pipefail
missing=()
command -v Xvfb >/dev/null 2>&1 || missing+=(xvfb xauth)
ldconfig -p 2>/dev/null | grep -q 'libGL.so.1' || missing+=(libgl1)
dpkg -s libgl1-mesa-dri >/dev/null 2>&1 || missing+=(libgl1-mesa-dri)
dpkg -s fonts-wqy-microhei >/dev/null 2>&1 || missing+=(fonts-wqy-microhei)
command -v fc-match >/dev/null 2>&1 || missing+=(fontconfig)
command -v python3 >/dev/null 2>&1 || missing+=(python3)
audio_missing=0
ldconfig -p 2>/dev/null | grep -q 'libasound.so.2' || audio_missing=1
[ ${#missing[@]} -eq 0 ] && [ $audio_missing -eq 0 ] && exit 0

SUDO=""
[ "$(id -u)" -ne 0 ] && SUDO="sudo"
export DEBIAN_FRONTEND=noninteractive
$SUDO apt-get update -qq || { echo "setup: apt-get update failed"; exit 1; }
if [ ${#missing[@]} -gt 0 ]; then
  echo "setup: installing ${missing[*]}"
  $SUDO apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null || { echo "setup: could not install ${missing[*]}"; exit 1; }
fi
if [ $audio_missing -eq 1 ]; then
  # The sound library's package was renamed in newer Debian releases; without it the game runs silent.
  $SUDO apt-get install -y -qq --no-install-recommends libasound2t64 >/dev/null 2>&1 \
    || $SUDO apt-get install -y -qq --no-install-recommends libasound2 >/dev/null 2>&1 \
    || echo "setup: no sound library installed; the game will run silent"
fi
exit 0

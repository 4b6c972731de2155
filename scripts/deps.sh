#!/usr/bin/env bash
# Installs what a fresh Debian-like machine lacks for the window, the end-to-end test and the spelling check.
# Only packages that are missing are installed; nothing happens on a machine that has them.
set -euo pipefail
need=()
for pkg in xvfb xauth libgl1 libgl1-mesa-dri xdotool imagemagick wamerican; do
  dpkg -s "$pkg" >/dev/null 2>&1 || need+=("$pkg")
done
if [ ${#need[@]} -gt 0 ]; then
  echo "Installing: ${need[*]}"
  sudo_cmd=""
  [ "$(id -u)" -ne 0 ] && sudo_cmd="sudo"
  $sudo_cmd apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $sudo_cmd apt-get install -y -qq "${need[@]}" >/dev/null
fi

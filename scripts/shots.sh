#!/usr/bin/env bash
# Writes a screenshot of every state the look is checked in, at two window sizes: scripts/shots.sh OUT_FOLDER.
# Builds scripts/Shots (the harness that plays the game into each state) and runs it once per shot, all under one
# Xvfb. Exits non-zero, naming every state and size whose shot is missing, when any is.
set -euo pipefail
cd "$(dirname "$0")/.."
out="${1:?usage: scripts/shots.sh OUT_FOLDER}"
states=(completion hintbar board flight arrival impasse shop purchase bought reward levels)
sizes=(540x960 360x640)

if [ "${2:-}" != --on-display ]; then
  mkdir -p "$out"
  log=$(mktemp)
  if ! dotnet build scripts/Shots -c Release -v q -nologo >"$log" 2>&1; then
    grep -E ": error " "$log" | sort -u >&2
    echo "shots: scripts/Shots does not build" >&2
    exit 1
  fi
  exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" "$out" --on-display
fi

missing=()
for size in "${sizes[@]}"; do
  for state in "${states[@]}"; do
    png="$out/$state-${size%x*}.png"
    rm -f "$png"
    # A harness that hangs is stopped (exit 124) and its shot counts as missing like any other.
    rc=0
    timeout 120 dotnet scripts/Shots/bin/Release/net10.0/Fennomir.Shots.dll "$state" "$png" --size "$size" || rc=$?
    if [ "$rc" -ne 0 ] || [ ! -s "$png" ]; then missing+=("$state at $size (exit $rc)"); fi
  done
done
if [ ${#missing[@]} -gt 0 ]; then
  printf 'shots: no shot of %s\n' "${missing[@]}" >&2
  exit 1
fi
echo "shots: wrote $(( ${#states[@]} * ${#sizes[@]} )) shots into $out"

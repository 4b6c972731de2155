#!/usr/bin/env bash
# Writes a screenshot of every state the look is checked in, at two window sizes: scripts/shots.sh OUT_FOLDER.
# Builds scripts/Shots (the harness that plays the game into each state) and runs it under Xvfb.
set -euo pipefail
cd "$(dirname "$0")/.."
out="${1:?usage: scripts/shots.sh OUT_FOLDER}"
mkdir -p "$out"
dotnet build scripts/Shots -c Release -v q -nologo >/dev/null
for size in 540x960 360x640; do
    for scene in completion hintbar board flight arrival impasse shop purchase bought reward levels; do
        xvfb-run -a -s "-screen 0 1280x1024x24" dotnet scripts/Shots/bin/Release/net10.0/Fennomir.Shots.dll \
            "$scene" "$out/$scene-${size%x*}.png" --size "$size" || echo "failed: $scene at $size"
    done
done

#!/usr/bin/env bash
# Measures start-up time, peak memory, frames per second on an 8 x 8 board and the engine's time per frame, beside
# an empty raylib window on the same machine, under Xvfb with software rendering. Prints a table (README, Performance).
# Usage: scripts/measure.sh [RUNS]   (start-up runs of each program, default 3)
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/deps.sh
for p in src/Desktop tools/EmptyWindow tests/Performance; do
  dotnet build "$p" -c Release -v q -nologo >/dev/null
done
timeout 600 xvfb-run -a -s "-screen 0 1280x1024x24" dotnet tests/Performance/bin/Release/net10.0/Fennomir.Performance.dll "${1:-3}"

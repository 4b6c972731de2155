#!/usr/bin/env bash
# Measures start-up time, peak memory, the engine's time per frame and frames per second on an 8 x 8 board, beside
# an empty raylib window on the same machine, under Xvfb with software rendering. Prints the tables of README's
# Performance section. Both programs run as ReadyToRun builds (as ./run.sh runs the game), in turns.
# Usage: scripts/measure.sh [RUNS]   (start-up and home runs of each program, default 10)
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/deps.sh
game=$(scripts/publish.sh src/Desktop artifacts/publish/game Fennomir)
empty=$(scripts/publish.sh tools/EmptyWindow artifacts/publish/empty-window Fennomir.EmptyWindow)
dotnet build tests/Performance -c Release -v q -nologo >/dev/null
timeout 1200 xvfb-run -a -s "-screen 0 1280x1024x24" \
  dotnet tests/Performance/bin/Release/net10.0/Fennomir.Performance.dll "${1:-10}" "$game" "$empty"

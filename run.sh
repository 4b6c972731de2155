#!/usr/bin/env bash
# Runs the game in a window. Extra arguments go to the game (e.g. --screenshot out.png --frames 120).
# The game runs from a ReadyToRun build in artifacts/publish/game, made again only when the sources changed:
# it starts faster than a plain build, and far faster than "dotnet run", which checks the build on every start.
set -euo pipefail
cd "$(dirname "$0")"
command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2; exit 1; }
exec dotnet "$(scripts/publish.sh src/Desktop artifacts/publish/game Fennomir)" "$@"

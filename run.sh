#!/usr/bin/env bash
# Runs the game in a window. Extra arguments go to the game (e.g. --screenshot out.png --frames 120).
set -euo pipefail
cd "$(dirname "$0")"
command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2; exit 1; }
dotnet run --project src/Desktop -c Release -- "$@"

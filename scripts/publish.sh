#!/usr/bin/env bash
# Publishes a program ahead-of-time compiled (ReadyToRun) into a folder, only when it is missing or its sources
# (src/, content/ or the build settings) changed since; prints the path of its main assembly.
# Usage: scripts/publish.sh PROJECT-FOLDER OUTPUT-FOLDER ASSEMBLY-NAME
set -euo pipefail
cd "$(dirname "$0")/.."
project=$1 out=$2 assembly="$2/$3.dll"
if [ ! -f "$assembly" ] || [ -n "$(find src content "$project" Directory.Build.props \
     \( -name bin -o -name obj \) -prune -o -newer "$assembly" -type f -print -quit)" ]; then
  dotnet publish "$project" -c Release --use-current-runtime --self-contained false -p:PublishReadyToRun=true \
    -o "$out" -v q -nologo >&2
  touch "$assembly"
fi
echo "$assembly"

#!/usr/bin/env bash
# Mutation testing of the plain rule classes (the board's rules and play, the daily generator and puzzle of the day,
# the saved ranges, the save file and its folder lock) with Stryker.NET, a local dotnet tool. Slow, so neither
# ./test.sh nor CI runs it. Each test project's stryker-config.json names the files it mutates and the test classes
# that cover them; arguments go to every run (e.g. --concurrency 2). Reports: tests/*/StrykerOutput/<time>/reports/.
set -uo pipefail
cd "$(dirname "$0")/.."
dotnet tool restore >/dev/null || exit 1
status=0
for project in tests/Game.Tests tests/Engine.Tests; do
  (cd "$project" && dotnet stryker "$@") || { echo "mutation run in $project failed"; status=1; }
done
exit $status

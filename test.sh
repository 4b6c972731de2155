#!/usr/bin/env bash
# Runs every test: the unit and headless game tests and the content validator.
# Prints a line of the tests skipped and why, a closing line "N passed, N failed", and exits non-zero on any failure.
# A build that fails counts as a failure and no test runs: tests never see binaries older than the sources.
set -uo pipefail
cd "$(dirname "$0")"
bash scripts/deps.sh
results=$(mktemp -d)
passed=0; failed=0
# Tests that draw at random take their tick counts from this seed; set it to repeat a run's draws.
export FENNOMIR_TEST_SEED=${FENNOMIR_TEST_SEED:-$((RANDOM * 32768 + RANDOM))}
closing() {
  [ "$failed" -eq 0 ] || echo "to repeat this run's random draws: FENNOMIR_TEST_SEED=$FENNOMIR_TEST_SEED ./test.sh (results and logs: $results)"
  echo "$passed passed, $failed failed"; [ "$failed" -eq 0 ]; exit $?
}

if ! dotnet restore Fennomir.slnx -v q >"$results/restore.log" 2>&1; then
  cat "$results/restore.log"
  echo "restore failed"; failed=$((failed + 1)); closing
fi
if ! dotnet build Fennomir.slnx -c Release --no-restore -v q -nologo >"$results/build.log" 2>&1; then
  grep -E ": error " "$results/build.log" | sort -u | head -40
  echo "build failed: no test was run"; failed=$((failed + 1)); closing
fi
grep -E ": warning " "$results/build.log" | sort -u | head -20

# Each test project runs as its own `dotnet test`, all at once, so that a crash or a hang names its project. A test
# host in which no test starts or ends for the hang limit is stopped, and the tests it was running count as failed;
# a run that did not complete counts as failed whatever its counters say (scripts/TestReport reads the results).
hang_limit=3m
project_limit=1200
mapfile -t projects < <(grep -l "Microsoft.NET.Test.Sdk" tests/*/*.csproj)
declare -A runs
for project in "${projects[@]}"; do
  dir="$results/tests/$(basename "$(dirname "$project")")"
  mkdir -p "$dir"
  timeout -k 30 "$project_limit" dotnet test "$project" -c Release --no-build -v q --logger "trx;LogFileName=results.trx" \
    --results-directory "$dir" --blame-hang-timeout "$hang_limit" --blame-hang-dump-type none >"$dir/output.log" 2>&1 &
  runs[$dir]=$!
done
validator=
if [ -d tools/ContentTool ]; then
  dotnet run --project tools/ContentTool -c Release --no-build -- validate >"$results/validate.log" 2>&1 &
  validator=$!
fi
# Stopping this script stops the runs too: each timeout passes the signal on to its whole run.
trap 'kill -TERM "${runs[@]}" $validator 2>/dev/null; exit 143' INT TERM
for dir in "${!runs[@]}"; do
  wait "${runs[$dir]}"; echo $? >"$dir/exit"
done
validated=0
[ -z "$validator" ] || wait "$validator" || validated=$?
trap - INT TERM

for dir in "$results"/tests/*; do
  grep -vE "^\s*$|Sequence file will not be generated" "$dir/output.log" | tail -40
  case $(cat "$dir/exit") in 124|137) echo "FAILED tests/${dir##*/}: ran past its limit of $project_limit s and was stopped" ;; esac
done
if [ -n "$validator" ]; then
  cat "$results/validate.log"
  if [ "$validated" -eq 0 ]; then passed=$((passed + 1)); else echo "content validator failed"; failed=$((failed + 1)); fi
fi
if dotnet scripts/TestReport/bin/Release/net10.0/Fennomir.TestReport.dll "$results/tests" && read -r p f <"$results/tests/totals"; then
  passed=$((passed + p)); failed=$((failed + f))
else
  echo "the test results could not be read"; failed=$((failed + 1))
fi
closing

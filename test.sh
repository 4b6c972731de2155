#!/usr/bin/env bash
# Runs every test: the unit and headless game tests, then the content validator.
# Prints a closing line "N passed, N failed" and exits non-zero on any failure.
# A build that fails counts as a failure and no test runs: tests never see binaries older than the sources.
set -uo pipefail
cd "$(dirname "$0")"
bash scripts/deps.sh
results=$(mktemp -d)
passed=0; failed=0
# Tests that draw at random take their tick counts from this seed; set it to repeat a run's draws.
export FENNOMIR_TEST_SEED=${FENNOMIR_TEST_SEED:-$((RANDOM * 32768 + RANDOM))}
closing() {
  [ "$failed" -eq 0 ] || echo "to repeat this run's random draws: FENNOMIR_TEST_SEED=$FENNOMIR_TEST_SEED ./test.sh"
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

# Every test project must leave its own results: one that leaves none counts as a failure, never as nothing.
mapfile -t projects < <(grep -l "Microsoft.NET.Test.Sdk" tests/*/*.csproj)
dotnet test Fennomir.slnx -c Release --no-build -v q --logger "trx" --results-directory "$results/trx" 2>&1 \
  | grep -vE "^\s*$" | tail -40
for project in "${projects[@]}"; do
  assembly=$(grep -oP '(?<=<AssemblyName>)[^<]+' "$project" || basename "$project" .csproj)
  trx=$(grep -il "storage=\"[^\"]*/${assembly}.dll\"" "$results"/trx/*.trx 2>/dev/null | head -1)
  if [ -z "$trx" ]; then
    echo "no test results from $project"; failed=$((failed + 1)); continue
  fi
  p=$(grep -o 'passed="[0-9]*"' "$trx" | head -1 | grep -o '[0-9]*'); f=$(grep -o 'failed="[0-9]*"' "$trx" | head -1 | grep -o '[0-9]*')
  t=$(grep -o 'total="[0-9]*"' "$trx" | head -1 | grep -o '[0-9]*')
  [ "${t:-0}" -gt 0 ] || { echo "$project ran no test"; failed=$((failed + 1)); }
  passed=$((passed + ${p:-0})); failed=$((failed + ${f:-0}))
done

if [ -d tools/ContentTool ]; then
  if dotnet run --project tools/ContentTool -c Release --no-build -- validate; then passed=$((passed + 1)); else echo "content validator failed"; failed=$((failed + 1)); fi
fi
closing

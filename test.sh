#!/usr/bin/env bash
# Runs every test: the unit and headless game tests, then the content validator.
# Prints a closing line "N passed, N failed" and exits non-zero on any failure.
set -uo pipefail
cd "$(dirname "$0")"
bash scripts/deps.sh
results=$(mktemp -d)
dotnet restore Fennomir.slnx -v q >/dev/null
dotnet build Fennomir.slnx -c Release --no-restore -v q -nologo 2>&1 | grep -E "error|Warn.*[1-9] Warn" || true
dotnet test Fennomir.slnx -c Release --no-build -v q --logger "trx" --results-directory "$results" 2>&1 | grep -vE "^\s*$" | tail -40
passed=0; failed=0
for trx in "$results"/*.trx; do
  [ -f "$trx" ] || continue
  p=$(grep -o 'passed="[0-9]*"' "$trx" | head -1 | grep -o '[0-9]*'); f=$(grep -o 'failed="[0-9]*"' "$trx" | head -1 | grep -o '[0-9]*')
  passed=$((passed + ${p:-0})); failed=$((failed + ${f:-0}))
done
[ "$passed" -gt 0 ] || failed=$((failed + 1))
if [ -d tools/ContentTool ]; then
  if dotnet run --project tools/ContentTool -c Release --no-build -- validate; then passed=$((passed + 1)); else echo "content validator failed"; failed=$((failed + 1)); fi
fi
echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ]

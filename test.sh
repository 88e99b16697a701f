#!/usr/bin/env bash
# Installs what is missing, builds everything and runs every check. The last line is "N passed, N failed".
set -euo pipefail
cd "$(dirname "$0")"
source tools/prepare.sh

require_sdk
require_packages "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
if ! dotnet build -c Release -v quiet; then
  echo "0 passed, 1 failed"
  exit 1
fi

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"

# A process runs one game at a time, so the suites run side by side in processes of their own.
suites=(engine game)
jobs=()
for suite in "${suites[@]}"; do
  dotnet test "tests/$suite" -c Release --no-build --results-directory "$results" --logger "trx;LogFileName=$suite.trx" \
    >"$results/$suite.log" 2>&1 &
  jobs+=($!)
done

count() { sed -n "s/.*<Counters .* $2=\"\([0-9]*\)\".*/\1/p" "$results/$1.trx" 2>/dev/null | grep . || echo 0; }

passed=0
failed=0
for i in "${!suites[@]}"; do
  suite=${suites[i]}
  status=0
  wait "${jobs[i]}" || status=$?
  cat "$results/$suite.log"
  suite_passed=$(count "$suite" passed)
  suite_failed=$(count "$suite" failed)

  # A suite that crashed, or ran nothing, counts as a failure.
  if ((suite_failed == 0 && (status != 0 || suite_passed == 0))); then
    suite_failed=1
  fi
  passed=$((passed + suite_passed))
  failed=$((failed + suite_failed))
done

echo "$passed passed, $failed failed"
((failed == 0))

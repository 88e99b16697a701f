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
engine_tests=artifacts/bin/Engine.Tests/release/Engine.Tests.dll
game_tests=artifacts/bin/Vexley.Tests/release/Vexley.Tests.dll
playtest=artifacts/bin/Playtest/release/Playtest.dll
game_test_processes=4
longest_check=14m
cores=$(getconf _NPROCESSORS_ONLN)
checks=()

rm -rf "$results"
mkdir -p "$results"

# A process runs one game at a time, so the checks run side by side in processes of their own, one to a core.
start() {
  local name=$1
  shift
  while (($(jobs -pr | wc -l) >= cores)); do
    sleep 0.2
  done
  checks+=("$name")
  {
    local status=0 began=$SECONDS
    timeout --foreground "$longest_check" "$@" >"$results/$name.log" 2>&1 || status=$?
    echo "$status $((SECONDS - began))" >"$results/$name.status"
  } &
}

suite() { start "$1" dotnet test "${@:2}" --results-directory "$results" --logger "trx;LogFileName=$1.trx"; }

play() { start "play-$(echo "$*" | tr -s ' -' -)" dotnet "$playtest" "$@"; }

count() { sed -n "s/.*<Counters .* $2=\"\([0-9]*\)\".*/\1/p" "$results/$1.trx" 2>/dev/null | grep . || echo 0; }

# The longest go first.
play campaign --mirror

# The game's test classes are dealt out like cards. The last hand is whatever the others do not hold, so no test is left out.
classes=$(dotnet test "$game_tests" --list-tests | sed -n 's/^ \+\([A-Za-z0-9_.]*\.\)[^.(]*\((.*\)\?$/\1/p' | sort -u) || true
for ((hand = 1; hand < game_test_processes; hand++)); do
  suite "game-$hand" "$game_tests" --filter \
    "Category!=Timed&($(awk "NR % $game_test_processes == $hand" <<<"$classes" | sed 's/^/FullyQualifiedName~/' | paste -sd '|'))"
done
suite "game-$hand" "$game_tests" --filter \
  "Category!=Timed&$(awk "NR % $game_test_processes" <<<"$classes" | sed 's/^/FullyQualifiedName!~/' | paste -sd '&')"

play level all
play level all --mirror
play level all --device pad
play level all --device touch
for seed in 1 2 3; do
  play monkey --seed "$seed" --minutes 20
done
suite engine "$engine_tests"
wait

# Tests that time something have the machine to themselves.
suite timed "$game_tests" --filter Category=Timed
wait

passed=0
failed=0
for name in "${checks[@]}"; do
  read -r status seconds <"$results/$name.status"
  echo "== $name ($seconds s, exit status $status)"
  cat "$results/$name.log"

  # A playtest is one check. A suite that crashed, or ran nothing, counts as a failure.
  if [[ $name == play-* ]]; then
    check_passed=$((status == 0))
    check_failed=0
  else
    check_passed=$(count "$name" passed)
    check_failed=$(count "$name" failed)
  fi
  if ((check_failed == 0 && (status != 0 || check_passed == 0))); then
    check_failed=1
  fi
  passed=$((passed + check_passed))
  failed=$((failed + check_failed))
done

echo "$passed passed, $failed failed"
((failed == 0))

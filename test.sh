#!/usr/bin/env bash
# Builds the game, checks its formatting, runs its tests, and then plays the real executable. The last line is the tally.
set -uo pipefail
cd "$(dirname "$0")"
source tools/scripts/packages.sh

passed=0
failed=0
results=artifacts/test-results

check() {
  echo "== $1"
  if "${@:2}"; then ((++passed)); else ((++failed)); echo "FAILED: $1"; return 1; fi
}

# Sums one counter over the test projects' reports.
count() {
  cat "$results"/*.trx | grep -o "<Counters [^>]*" | grep -oP " $1=\"\K[0-9]+" | awk '{ sum += $1 } END { print sum + 0 }'
}

# The formatter does not wrap lines, so it cannot hold their limit. Grep answers 1 when it has found none.
check_formatting() {
  dotnet format whitespace --folder --exclude artifacts --verify-no-changes || return
  LC_ALL=C.UTF-8 grep -rnE --include='*.cs' '^.{141}' src tests tools
  (($? == 1))
}

run_tests() {
  echo "== tests"
  rm -rf "$results"
  # The tests that look at pixels need a display; elsewhere they are skipped.
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test -c Release --no-build --nologo --logger trx --results-directory "$results"
  local status=$? failures
  failures=$(count failed)

  # A test project that crashed has reported no failure of its own.
  ((status != 0 && failures == 0)) && failures=1
  ((passed += $(count passed), failed += failures))
}

# The folder that a Windows player unpacks, played under Wine as the other is played here.
play_windows() {
  dotnet publish src/VelmoraPark -c Release -r win-x64 --self-contained --nologo -v quiet &&
    xvfb-run -a -s "-screen 0 1280x1024x24" tools/scripts/play-for-real.sh windows
}

install_missing "${TEST_PACKAGES[@]}"
if check "build" dotnet build -c Release --nologo -v quiet; then
  check "formatting" check_formatting
  run_tests
  check "the real executable" xvfb-run -a -s "-screen 0 1280x1024x24" tools/scripts/play-for-real.sh linux
  check "the Windows build under Wine" play_windows
fi

echo "$passed passed, $failed failed"
((failed == 0))

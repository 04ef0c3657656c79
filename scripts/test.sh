#!/usr/bin/env bash
# Runs the whole test suite. With a display (or Xvfb installed) the window tests run too.
# Ends with one summary line: "Tests: N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")/.."

log=$(mktemp)
# Release: the scenario tests step physics and synthesize sound for minutes of game time, and
# unoptimized code takes more than twice as long over them.
run_tests() {
  dotnet test ZoomHills.slnx -c Release --nologo -v quiet --logger "console;verbosity=minimal" --blame "$@" 2>&1 | tee "$log"
  return "${PIPESTATUS[0]}"
}

if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  export ZOOMHILLS_WINDOW_TESTS=1
  xvfb-run -a -s "-screen 0 1280x720x24" bash -c "log='$log'; $(declare -f run_tests); run_tests $*"
  status=$?
elif [ -n "${DISPLAY:-}" ]; then
  export ZOOMHILLS_WINDOW_TESTS=1
  run_tests "$@"
  status=$?
else
  echo "No display and no xvfb-run: window tests are skipped (install xvfb to run them)."
  run_tests "$@"
  status=$?
fi

passed=$(grep -oE 'Passed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
failed=$(grep -oE 'Failed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
aborted=$(grep -c 'Test Run Aborted' "$log")
rm -f "$log"
echo "Tests: ${passed} passed, ${failed} failed"
[ "$aborted" -gt 0 ] && echo "A test host stopped before its tests ended ($aborted run aborted); the lines above name the test it was running." >&2
if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ] && [ "$aborted" -eq 0 ]; then
  echo "The test run failed before its tests could report (a build error?); see the lines above." >&2
fi
if [ "$status" -eq 0 ] && [ "$passed" -eq 0 ]; then
  echo "No test ran." >&2
  exit 1
fi
exit "$status"

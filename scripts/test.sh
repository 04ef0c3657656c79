#!/usr/bin/env bash
# Runs the whole test suite. With a display (or Xvfb installed) the window tests run too.
set -euo pipefail
cd "$(dirname "$0")/.."

run_tests() {
  dotnet test ZoomHills.slnx --nologo -v quiet "$@"
}

if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  export ZOOMHILLS_WINDOW_TESTS=1
  xvfb-run -a -s "-screen 0 1280x720x24" bash -c "$(declare -f run_tests); run_tests $*"
elif [ -n "${DISPLAY:-}" ]; then
  export ZOOMHILLS_WINDOW_TESTS=1
  run_tests "$@"
else
  echo "No display and no xvfb-run: window tests are skipped (install xvfb to run them)."
  run_tests "$@"
fi

#!/usr/bin/env bash
# Shows that the test suite does not flake: runs it N times in a row (default 20) while a second full run loops beside
# it on the same machine, in a clone of its own, and prints how many runs failed. Needs Xvfb (see the README).
#   tools/repeat-tests.sh [N]
set -uo pipefail
repo=$(cd "$(dirname "$0")/.." && pwd)
runs=${1:-20}
work=$(mktemp -d)
git clone -q "$repo" "$work/beside"
dotnet build "$repo/Tovelune.slnx" -c Release -nologo -v quiet >/dev/null || exit 1
dotnet build "$work/beside/Tovelune.slnx" -c Release -nologo -v quiet >/dev/null || exit 1
# The run beside takes display 150, far from where xvfb-run -a (from 99 down) and the window tests (from 0 up) look.
suite() { (cd "$1" && xvfb-run "$2" -s "-screen 0 1280x1024x24" dotnet test Tovelune.slnx -c Release --no-build -nologo); }
( while [ ! -e "$work/done" ]; do suite "$work/beside" -n150 >>"$work/beside.log" 2>&1 || echo "beside run failed" >>"$work/beside.log"; done ) &
beside=$!
failed=0
for i in $(seq 1 "$runs"); do
    if suite "$repo" -a >"$work/run-$i.log" 2>&1; then echo "run $i: passed"; else echo "run $i: FAILED, see $work/run-$i.log"; failed=$((failed + 1)); fi
done
touch "$work/done"
wait "$beside"
echo "beside: $(grep -c '^Passed!\|^Failed!' "$work/beside.log") test projects run, $(grep -c 'beside run failed' "$work/beside.log") runs failed"
echo "$((runs - failed)) of $runs runs passed; logs in $work"
[ "$failed" -eq 0 ]

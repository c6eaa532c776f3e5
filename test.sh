#!/bin/bash
# Builds everything and runs every test; the window tests start their own Xvfb. Options go to "dotnet test".
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1

tools/install-packages.sh xvfb xdotool openssl
dotnet build -c Release -v quiet

run() { dotnet test artifacts/bin/Tests/release/Vexlane.Tests.dll --settings tests/tests.runsettings "$@"; }
if (($#)); then
  run "$@"
  exit
fi

# Every test's world compiles the game anew, and within one process the compilers queue at the runtime's locks. So the
# test classes are dealt out to one process for each core.
results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"
mapfile -t classes < <(run --list-tests | grep -oP '^\s+\KVexlane\.[\w.+]+\.(?=\w+(\(|$))' | sort -u)
shares=$(($(nproc) < 8 ? $(nproc) : 8))
echo "Running ${#classes[@]} test classes in $shares processes..."

pids=()
for ((share = 0; share < shares; share++)); do
  filter=
  for ((i = share; i < ${#classes[@]}; i += shares)); do
    filter+="|FullyQualifiedName~${classes[i]}"
  done
  run --filter "${filter#|}" --results-directory "$results" --logger "trx;LogFileName=$share.trx" \
    -- xUnit.MaxParallelThreads=1 >"$results/$share.log" 2>&1 &
  pids+=($!)
done

status=0
for pid in "${pids[@]}"; do
  wait "$pid" || status=1
done
grep -hvE '^(Test run for|A total of|Results File|VSTest version|Starting test|$)' "$results"/*.log
exit $status

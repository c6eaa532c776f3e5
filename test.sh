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

# A test process that crashes leaves a report of its threads' stacks beside the results, and a dump with its managed
# heap: a crash from a corrupted object can only be traced in the heap, which the smallest dump leaves out. Such a dump
# is about as large as the process, some hundreds of megabytes.
export DOTNET_DbgEnableMiniDump=1 DOTNET_DbgMiniDumpType=2 DOTNET_EnableCrashReport=1
export DOTNET_DbgMiniDumpName="$PWD/$results/crash-%p.dmp"
mapfile -t classes < <(run --list-tests | grep -oP '^\s+\KVexlane\.[\w.+]+\.(?=\w+(\(|$))' | grep -v Window | sort -u)
shares=$(($(nproc) < 8 ? $(nproc) : 8))
echo "Running ${#classes[@]} test classes in $shares processes..."

run_share() {
  run --filter "$2" --results-directory "$results" --logger "trx;LogFileName=$1.trx" \
    -- xUnit.MaxParallelThreads=1 >"$results/$1.log" 2>&1
}

pids=()
for ((share = 0; share < shares; share++)); do
  filter=
  for ((i = share; i < ${#classes[@]}; i += shares)); do
    filter+="|FullyQualifiedName~${classes[i]}"
  done
  run_share "$share" "(${filter#|})&FullyQualifiedName!~Window" &
  pids+=($!)
done

status=0
for pid in "${pids[@]}"; do
  wait "$pid" || status=1
done

# The window tests run in real time, so they get the machine to themselves.
run_share window 'FullyQualifiedName~Window' || status=1
grep -hvE '^(Test run for|A total of|Results File|VSTest version|Starting test|$)' "$results"/*.log
exit $status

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
# test classes are dealt out to processes, one running for each core. A process keeps every world it has run until it
# ends (tests/Support/World.cs tells why), some 20 MB a world, so the classes go to three times as many processes as run
# at once, and each stays small.
results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"

# A test process that crashes leaves a report of its threads' stacks beside the results, and a dump with its managed
# heap: a crash from a corrupted object can only be traced in the heap, which the smallest dump leaves out. Such a dump
# is about as large as the process, some hundreds of megabytes.
export DOTNET_DbgEnableMiniDump=1 DOTNET_DbgMiniDumpType=2 DOTNET_EnableCrashReport=1
export DOTNET_DbgMiniDumpName="$PWD/$results/crash-%p.dmp"
mapfile -t classes < <(run --list-tests | grep -oP '^\s+\KVexlane\.[\w.+]+\.(?=\w+(\(|$))' | grep -v Window | sort -u)
parallel=$(($(nproc) < 8 ? $(nproc) : 8))
shares=$((parallel * 3))
echo "Running ${#classes[@]} test classes in $shares processes, $parallel at a time..."

run_share() {
  run --filter "$2" --results-directory "$results" --logger "trx;LogFileName=$1.trx" \
    -- xUnit.MaxParallelThreads=1 >"$results/$1.log" 2>&1 || touch "$results/$1.failed"
}

for ((share = 0; share < shares; share++)); do
  filter=
  for ((i = share; i < ${#classes[@]}; i += shares)); do
    filter+="|FullyQualifiedName~${classes[i]}"
  done
  [[ $filter ]] || continue
  while (($(jobs -rp | wc -l) >= parallel)); do
    wait -n || true
  done
  run_share "$share" "(${filter#|})&FullyQualifiedName!~Window" &
done
wait

# The window tests run in real time, so they get the machine to themselves.
run_share window 'FullyQualifiedName~Window'
status=0
if compgen -G "$results/*.failed" >/dev/null; then
  status=1
fi
grep -hvE '^(Test run for|A total of|Results File|VSTest version|Starting test|$)' "$results"/*.log
exit $status

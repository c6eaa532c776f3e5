#!/bin/bash
# Builds and starts the game. Options go to the game: see ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
export DOTNET_NOLOGO=1
# The C library's arenas, limited from the start: the runtime's threads take theirs before the game can limit them.
export MALLOC_ARENA_MAX=2

"$root/tools/install-packages.sh"
echo "Building Vexlane..."
if ! output=$(cd "$root" && dotnet build src/Desktop -c Release -v quiet -p:RunAnalyzers=false 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Desktop/release/Vexlane.Desktop.dll" "$@"

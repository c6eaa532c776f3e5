#!/bin/bash
# Builds everything and runs every test; the window tests start their own Xvfb. Options go to "dotnet test".
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1

tools/install-packages.sh xvfb xdotool openssl
dotnet build -c Release -v quiet
dotnet test tests/Tests.csproj -c Release --no-build "$@"

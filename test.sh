#!/usr/bin/env bash
# Builds the game, checks its formatting and runs its tests.
set -euo pipefail
cd "$(dirname "$0")"

dotnet build -c Release --nologo -v quiet
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet test -c Release --no-build --nologo

#!/usr/bin/env bash
# Builds the game and plays it. Options go to the game: try --help.
set -euo pipefail
exec dotnet run -c Release --project "$(dirname "$0")/src/VelmoraPark" -- "$@"

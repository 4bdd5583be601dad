#!/usr/bin/env bash
# Builds the game and plays it. Options go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/packages.sh"

install_missing "${PLAY_PACKAGES[@]}"
dotnet publish "$root/src/VelmoraPark" -c Release --nologo -v quiet >&2
exec dotnet "$root/artifacts/publish/VelmoraPark/release/VelmoraPark.dll" "$@"

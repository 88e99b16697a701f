#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it. Any arguments go to the game.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
source "$here/tools/prepare.sh"

require_sdk
require_packages "${PLAY_PACKAGES[@]}"
dotnet publish "$here/src/desktop" -c Release -v quiet
exec dotnet "$here/artifacts/publish/Vexley/release/Vexley.dll" "$@"

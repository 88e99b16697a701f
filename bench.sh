#!/usr/bin/env bash
# Measures the game compiled ahead of time, as play.sh runs it. Any arguments go to the playtest tool's bench verb.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
source "$here/tools/prepare.sh"

require_sdk
require_packages "${PLAY_PACKAGES[@]}" xvfb xauth
dotnet publish "$here/tools/playtest" -c Release -v quiet >&2
display=()
[[ $(uname) != Linux || " $* " != *" --window "* ]] || display=(xvfb-run -a -s "-screen 0 1280x720x24")
exec "${display[@]}" dotnet "$here/artifacts/publish/Playtest/release/Playtest.dll" bench "$@"

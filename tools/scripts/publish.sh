#!/usr/bin/env bash
# Builds the game as it is played, and prints the path of its program.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)

publish() { dotnet publish "$root/src/Numen.Desktop" -c Release -v quiet --self-contained false "$@"; }

# Compiled ahead, the game starts in half the time. That compiler is a download, and the game runs without it too.
log=$(publish -p:PublishReadyToRun=true) || log=$(publish) || { echo "$log" >&2; exit 1; }
echo "$root/artifacts/publish/Numen.Desktop/release/Numen.Desktop.dll"

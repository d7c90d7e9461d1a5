#!/usr/bin/env bash
# Builds the game if it has changed, and starts it.
set -euo pipefail
root=$(dirname "$0")
source "$root/tools/needs.sh"

needs_window
publish "$root/src/app" "$root/artifacts/publish/Mavrelle"
exec dotnet "$root/artifacts/publish/Mavrelle/Mavrelle.dll"

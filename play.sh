#!/usr/bin/env bash
# Builds the game and starts it; options are passed on (try --help).
set -euo pipefail
project="$(dirname "$0")/src/Quorvel.Desktop"
log=$(dotnet build "$project" --configuration Release --verbosity quiet 2>&1) || { echo "$log" >&2; exit 1; }
exec dotnet "$project/bin/Release/net10.0/Quorvel.dll" "$@"

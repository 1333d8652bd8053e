#!/usr/bin/env bash
# Renders every screen, popup and piece of the game to PNG, with no window. --help lists the options.
set -euo pipefail
exec dotnet run --project "$(dirname "${BASH_SOURCE[0]}")" --configuration Release -- "$@"

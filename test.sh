#!/usr/bin/env bash
# Every check of the project. On Debian and its relatives it first installs the packages that it lacks.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

step() { printf '\n== %s (at %d s)\n' "$1" "$SECONDS"; }

step "System packages"
tools/install-packages.sh

step "Build and formatting"
dotnet build -c Release --verbosity quiet
dotnet format whitespace --folder --verify-no-changes --exclude '**/bin' '**/obj'

step "Tests"
dotnet test -c Release --no-build

step "Playtests"
tools/playtests.sh tools/playtest/bin/Release/net10.0/playtest

step "A self-contained build in a real window"
dotnet publish src/desktop -c Release --self-contained --output "$scratch/publish" --verbosity quiet
xvfb-run -a -s "-screen 0 1280x1024x24" tools/smoke.sh "$scratch/publish/Moltra"
tools/hostile.sh "$scratch/publish/Moltra" tools/playtest/bin/Release/net10.0/playtest

step "All checks passed"

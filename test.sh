#!/usr/bin/env bash
# Every check of the project. On Debian and its relatives it first installs the packages that it lacks.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

step() { printf '\n== %s (at %d s)\n' "$1" "$SECONDS"; }

step "System packages"
tools/install-packages.sh

step "Build and formatting"
dotnet build -c Release --verbosity quiet
dotnet format whitespace --folder --verify-no-changes --exclude '**/bin' '**/obj'

step "Tests"
dotnet test -c Release --no-build

step "All checks passed"

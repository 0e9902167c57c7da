#!/usr/bin/env bash
# Runs one of the developer's commands; without arguments it lists them.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

ensure_packages "${game_packages[@]}"
build tools/Cli
command=(dotnet "$root/artifacts/bin/Korva.Cli/release/Korva.Cli.dll" "$@")
if [[ $(uname) == Linux && -z ${DISPLAY:-} ]]; then
  ensure_packages "${display_packages[@]}"
  exec xvfb-run -a -s '-screen 0 2560x2400x24' "${command[@]}"
fi
exec "${command[@]}"

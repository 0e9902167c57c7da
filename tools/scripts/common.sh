# Shared by ./play, ./test and ./tool: what the machine must have, and how a project is built.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-quicksand fonts-noto-core fonts-noto-cjk)
display_packages=(xvfb xauth)

# Installs the missing Debian packages where that needs no password, and otherwise names them.
ensure_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 &&
      return 0
  fi
  echo "Some packages are missing. To install them: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project or the solution, and speaks only if that fails.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "Korva needs the .NET 10 SDK, and there is no dotnet command here." >&2
    exit 1
  fi
  local output
  output=$(cd "$root" && dotnet build "$1" -c Release -v q 2>&1) || { echo "$output" >&2; exit 1; }
}

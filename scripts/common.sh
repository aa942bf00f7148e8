# Shared by ./play, ./test and ./dev. Source it; it sets $root.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fonts=(fonts-averia-serif-gwf fonts-sil-andika fonts-noto-cjk libfontconfig1)
display=(xvfb xdotool libgl1 libglx-mesa0 libgl1-mesa-dri)

# Installs those of the named Debian packages that are missing, or says which they are where it cannot.
need() {
  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    echo "Mirvane expects these (by their Debian names); install any that you lack: $*" >&2
    return
  fi
  local missing=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local as_root=()
  ((EUID == 0)) || as_root=(sudo)
  echo "Installing what this machine lacks: ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null ||
    echo "That failed. Please install them yourself: ${missing[*]}" >&2
}

# Builds a project or the solution in Release, printing nothing unless it fails.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "Mirvane needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
  fi
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1) || {
    grep -E "error|warning" <<<"$output" | sort -u >&2 || echo "$output" >&2
    exit 1
  }
}

# The path of a built program: program PROJECT [ASSEMBLY]
program() { echo "$root/artifacts/bin/$1/release/${2:-$1}.dll"; }

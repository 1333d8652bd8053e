# shellcheck shell=bash
# Sourced by the other scripts: the system packages they need, how to get them on Debian and Ubuntu, and how to publish.

game_packages=(
  libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  libpulse0 fontconfig fonts-quicksand fonts-comfortaa fonts-noto-core fonts-noto-cjk
)
test_packages=("${game_packages[@]}" xvfb xdotool)

require_dotnet() {
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
  command -v dotnet >/dev/null && return
  echo "Zoradi needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  return 1
}

# Installs those of the named packages that are missing. Does nothing where there is no apt.
install_missing() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

  local installed package missing=() as_root=()
  installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    as_root=(sudo)
    if ! command -v sudo >/dev/null; then
      echo "Please have these packages installed: ${missing[*]}" >&2
      return 1
    fi
  fi

  echo "Installing: ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

this_runtime() {
  dotnet --info | awk '$1 == "RID:" { print $2 }'
}

# publish PROJECT RUNTIME FOLDER: self-contained and ReadyToRun. Never trimmed: the game reflects on its own types.
publish() {
  local output
  if ! output=$(dotnet publish "$1" -c Release -r "$2" -o "$3" --self-contained -p:PublishReadyToRun=true \
    -v quiet --disable-build-servers 2>&1); then
    echo "$output" >&2
    return 1
  fi
}

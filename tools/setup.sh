# Shared by ./play, ./test and ./dev: finds what the machine lacks, installs it on Debian and its kin, and builds.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

fail() { echo "$*" >&2; exit 1; }
has_command() { command -v "$1" >/dev/null; }
has_library() { PATH=$PATH:/sbin:/usr/sbin ldconfig -p | grep -F "$1" >/dev/null; }

has_package() {
  case $1 in
    libgl1) has_library libGL.so.1 ;;
    libgl1-mesa-dri) ! has_command dpkg || dpkg -s "$1" >/dev/null 2>&1 ;;
    libx11-6) has_library libX11.so.6 ;;
    libxcursor1) has_library libXcursor.so.1 ;;
    libxi6) has_library libXi.so.6 ;;
    libxinerama1) has_library libXinerama.so.1 ;;
    libxrandr2) has_library libXrandr.so.2 ;;
    libpulse0) has_library libpulse.so.0 || has_library libasound.so.2 ;;
    fontconfig) has_command fc-list ;;
    fonts-noto-cjk) has_command fc-list && [ -n "$(fc-list :lang=ko)" ] && [ -n "$(fc-list :lang=ja)" ] ;;
    xvfb) has_command Xvfb ;;
    *) has_command "$1" ;;
  esac
}

# need [PACKAGE...]: what the game needs, and these besides.
need() {
  has_command dotnet || fail "Vesk needs the .NET 10 SDK, and there is no 'dotnet' on the PATH."
  [ "$(uname)" = Linux ] || return 0
  local package missing=() sudo=()
  for package in libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libpulse0 fontconfig fonts-noto-cjk "$@"; do
    has_package "$package" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  has_command apt-get || fail "Please install these (the names are Debian's) and try again: ${missing[*]}"
  if [ "$(id -u)" != 0 ]; then
    has_command sudo || fail "Please run this as root and try again: apt-get install ${missing[*]}"
    sudo=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  "${sudo[@]}" apt-get update -qq >&2 || true
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "Could not install: ${missing[*]}"
}

# build FOLDER: builds that project in Release, unless no source has changed since the last time. Silent unless it fails.
build() {
  local stamp=$root/artifacts/built-${1//\//-} log
  [ -e "$stamp" ] && [ -z "$(find "$root"/{src,tools,*.props} -newer "$stamp" -print -quit)" ] && return
  mkdir -p "$root/artifacts"
  touch "$stamp.started"
  log=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1) || fail "$log"
  mv "$stamp.started" "$stamp"
}

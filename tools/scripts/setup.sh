# Shared by ./play, ./test and ./dev: finds what the machine lacks, installs it where that is possible, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en
missing=()

if ! command -v dotnet >/dev/null; then
  echo "Harrow Deck needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# need_library FILE PACKAGE
need_library() {
  libraries=${libraries:-$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null || true)}
  [[ $libraries == *"$1"* ]] || missing+=("$2")
}

# need_command COMMAND PACKAGE
need_command() {
  command -v "$1" >/dev/null || missing+=("$2")
}

need_drawing() {
  need_library libfontconfig.so.1 libfontconfig1
  need_command fc-list fontconfig
  [[ -n $(fc-list :lang=ko 2>/dev/null) && -n $(fc-list :lang=ja) && -n $(fc-list :lang=zh-tw) ]] || missing+=(fonts-noto-cjk)
}

need_window() {
  need_library libX11.so.6 libx11-6
  need_library libXext.so.6 libxext6
  need_library libXcursor.so.1 libxcursor1
  need_library libXi.so.6 libxi6
  need_library libXfixes.so.3 libxfixes3
  need_library libXrandr.so.2 libxrandr2
  need_library libGL.so.1 libgl1
}

# Sound servers are reached through this library; without any the game plays in silence.
need_sound() {
  need_library libpulse.so.0 libpulse0
}

# A failed install only warns: the game can do without some of these, and says so itself when it cannot.
install_missing() {
  [[ $(uname) == Linux && ${#missing[@]} -gt 0 ]] || return 0
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  [[ $EUID == 0 ]] || as_root=(sudo "${as_root[@]}")
  if command -v apt-get >/dev/null && command -v "${as_root[0]}" >/dev/null; then
    echo "Installing what this machine lacks: ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 && return 0
  fi
  echo "Please install your system's equivalent of these Debian packages: ${missing[*]}" >&2
}

# build PROJECT: silent unless it fails.
build() {
  local output
  if ! output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1); then
    echo "$output" >&2
    return 1
  fi
}

# Sourced by the scripts that build and run the game: makes sure the system has what they need.

# Each entry is a Debian package and the library, font or command that shows it is there.
play_needs=(
  "libfontconfig1 library libfontconfig.so.1"
  "fontconfig command fc-list"
  "fonts-noto-core font Noto Sans Arabic"
  "fonts-dejavu-core font DejaVu Sans"
  "libx11-6 library libX11.so.6"
  "libxext6 library libXext.so.6"
  "libxcursor1 library libXcursor.so.1"
  "libxi6 library libXi.so.6"
  "libxfixes3 library libXfixes.so.3"
  "libxrandr2 library libXrandr.so.2"
  "libgl1 library libGL.so.1"
)
test_needs=(
  "${play_needs[@]}"
  "xvfb command Xvfb"
  "xdotool command xdotool"
)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

is_present() {
  case $1 in
    command) command -v "$2" >/dev/null ;;
    library) grep -qF "$2" <<<"$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p)" ;;
    font) [ -n "$(fc-list "$2" 2>/dev/null)" ] ;;
  esac
}

install_packages() {
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  echo "Installing $*" >&2
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "$@" >&2
}

# usage: require "${play_needs[@]}"
require() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is missing: install it, then try again." >&2
    exit 1
  fi
  [ "$(uname)" = Linux ] || return 0

  local need package kind name packages=() names=()
  for need in "$@"; do
    read -r package kind name <<<"$need"
    is_present "$kind" "$name" || { packages+=("$package"); names+=("$name"); }
  done
  [ ${#packages[@]} -gt 0 ] || return 0

  # What is missing may not be needed on this desktop, so say so and carry on.
  if ! { command -v apt-get >/dev/null && install_packages "${packages[@]}"; }; then
    echo "Missing from this system: $(printf '%s, ' "${names[@]}")in Debian's packages ${packages[*]}." >&2
  fi
}

# usage: build PROJECT [option...]; silent unless it fails.
build() {
  local output
  output=$(dotnet build "$@" --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
}

# usage: publish PROJECT FOLDER; sets compiled_ahead to whether the ahead-of-time build succeeded.
# Compiled ahead of time the game starts much sooner; where that compiler cannot be had, it still runs.
publish() {
  local command=(dotnet publish "$1" --output "$2" --verbosity quiet)
  compiled_ahead=true
  "${command[@]}" -p:PublishReadyToRun=true >/dev/null 2>&1 || { compiled_ahead=false; "${command[@]}" >&2; }
}

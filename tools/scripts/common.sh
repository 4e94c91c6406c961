# Shared by play, test and playtest.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH." >&2; exit 1; }

# Installs those of the given Debian packages that are missing. Other systems are left to their owners.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

install_graphics() {
  install_missing libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 fonts-dejavu-core
}

install_virtual_screen() {
  install_graphics
  install_missing xvfb xdotool
}

# Runs a build command, unless the output folder was built after the last change to any source.
refresh() {
  local output=$1 log
  shift
  [[ -e $output/.built && -z $(find "$root/src" "$root/tools" "$root"/Directory.* -newer "$output/.built" -print -quit) ]] && return
  echo "Building ${output#"$root/"}" >&2
  log=$("$@" 2>&1) || { echo "$log" >&2; exit 1; }
  touch "$output/.built"
}

# Compiled ahead of time, the game starts sooner and doesn't stutter at each first sight of something. Where that compiler
# can't be had, the plain build plays the same.
publish_game() {
  local publish=(dotnet publish "$root/src/Fletchway.Desktop" -v quiet -o "$root/artifacts/play" --artifacts-path "$root/artifacts/ahead")
  "${publish[@]}" --use-current-runtime --no-self-contained -p:PublishReadyToRun=true >/dev/null || "${publish[@]}"
}

build_game() {
  refresh "$root/artifacts/play" publish_game
}

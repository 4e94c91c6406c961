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

# Builds a project in Release if any source is newer than its last build, then becomes that program.
build_and_run() {
  local project=$1 name output stamp log
  shift
  name=$(basename "$project")
  output=$root/artifacts/bin/$name/release
  stamp=$output/.built
  if [[ ! -e $stamp || -n $(find "$root/src" "$root/tools" "$root"/*.props -newer "$stamp" -print -quit) ]]; then
    echo "Building $name" >&2
    log=$(dotnet build "$root/$project" -c Release -v quiet 2>&1) || { echo "$log" >&2; exit 1; }
    touch "$stamp"
  fi
  exec dotnet "$output/$name.dll" "$@"
}

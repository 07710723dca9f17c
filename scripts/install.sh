# Sourced by run.sh and test.sh: installs the Debian packages that are missing.

# OpenGL, X11, sound, and the fonts for six languages.
game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  libpulse0 libfontconfig1 fonts-quicksand fonts-noto-core)

install_missing() {
  if ! command -v dotnet >/dev/null; then
    echo "Pearl Lane needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}"
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

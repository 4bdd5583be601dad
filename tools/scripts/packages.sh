# The Debian packages that the game needs, and a way to get them. Sourced by run.sh and test.sh.

PLAY_PACKAGES=(
  libgl1 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1
  libasound2 libpulse0
  libfontconfig1
)

# The game brings its own faces. The tests install the system's too, to see that the game draws the same letters without them.
TEST_PACKAGES=(
  "${PLAY_PACKAGES[@]}" xvfb xauth xdotool imagemagick sqlite3 wine wine64 binutils
  fonts-quicksand fonts-comfortaa fonts-noto-core fonts-noto-cjk
)

# Installs those of the given packages that are missing, and says so first. A failure is left for the game to explain.
install_missing() {
  command -v apt-get >/dev/null || return 0

  # Newer releases have some of these under another name, which then provides the old one.
  local present package missing=()
  present=$(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides} \n' | grep '^installed ' | tr -d ,)
  for package in "$@"; do
    [[ $present == *" $package "* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  echo "Installing missing system packages: ${missing[*]}" >&2
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >&2 || echo "They could not be installed; going on without them." >&2
}

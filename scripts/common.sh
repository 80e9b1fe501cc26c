# Shared by the scripts beside it. Sourced, not run.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# What the window needs on Debian: OpenGL, X11 and a font with Hangul.
window_packages=(fonts-nanum libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
virtual_display_packages=(xvfb xauth)
# What the tests need besides: a font without Hangul, as a player may name one, and strace, which `playtest syncs` reads.
test_packages=(fonts-dejavu-core strace)

# Installs those of the given Debian packages that are missing. Other systems bring their own.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    echo "Installing missing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds one project in Release, and says nothing unless that fails.
build_quietly() {
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet --nologo -clp:NoSummary 2>&1) || { echo "$output" >&2; exit 1; }
}

# Runs a command on the user's display, or on a virtual one if Linux has none.
with_display() {
    if [[ $(uname) == Linux && -z ${DISPLAY:-} ]]; then
        install_missing "${virtual_display_packages[@]}"
        xvfb-run --auto-servernum --server-args="-screen 0 2048x2048x24" "$@"
    else
        "$@"
    fi
}

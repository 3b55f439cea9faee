# shellcheck shell=bash
# Sourced by ./run, ./test and ./dev: checks for the .NET SDK and installs the system packages that this machine lacks.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(
    libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
    libfontconfig1 fonts-vollkorn fonts-noto-core fonts-noto-cjk
)
TEST_PACKAGES=("${GAME_PACKAGES[@]}" xvfb xdotool openbox)

require_dotnet() {
    # Only in the checkout does global.json make an older SDK refuse.
    (cd "$(dirname "${BASH_SOURCE[0]}")" && dotnet --version) >/dev/null 2>&1 && return
    echo "Numen needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
}

# Offers to install what is missing. It never fails: whatever needs a package says so itself when it is still absent.
offer_packages() {
    if command -v dpkg-query >/dev/null && command -v apt-get >/dev/null; then
        offer_debian_packages "$@"
    elif [ "$(uname)" = Linux ]; then
        name_missing_packages "$@"
    fi
}

offer_debian_packages() {
    local installed package answer missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package; do
        grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Numen needs these system packages: ${missing[*]}"
    if [ "$(id -u)" != 0 ]; then
        as_root=(sudo --non-interactive) # nobody is there to type a password
        if [ -z "${CI:-}" ]; then
            as_root=(sudo)
            answer=no
            if [ -t 0 ]; then read -rp "Install them with sudo apt-get? [Y/n] " answer || answer=no; fi
            if [[ $answer != "" && $answer != [Yy]* ]]; then
                echo "Going on without them. To install them: sudo apt-get install ${missing[*]}"
                return 0
            fi
        fi
    fi

    echo "Installing them..."
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=300)
    "${apt[@]}" update || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "They could not be installed; going on without them." >&2
}

# Other distributions name their packages differently, so look for what the packages provide.
name_missing_packages() {
    local libraries fonts package
    libraries=$(PATH=$PATH:/sbin ldconfig -p 2>/dev/null || true)
    fonts=$(fc-list : family 2>/dev/null || true)
    for package; do
        case $package in
            libgl1) [[ $libraries == *libGL.so.1* ]] || echo "Please install OpenGL (Mesa)." ;;
            libfontconfig1) [[ $libraries == *libfontconfig.so.1* ]] || echo "Please install Fontconfig." ;;
            fonts-vollkorn) [[ $fonts == *Vollkorn* ]] || echo "Please install the Vollkorn font." ;;
            fonts-noto-core) [[ $fonts == *"Noto Sans Thai"* ]] || echo "Please install the Noto fonts." ;;
            fonts-noto-cjk) [[ $fonts == *CJK* ]] || echo "Please install the Noto CJK fonts." ;;
            xvfb) command -v Xvfb >/dev/null || echo "Please install Xvfb." ;;
            xdotool) command -v xdotool >/dev/null || echo "Please install xdotool." ;;
            openbox) command -v openbox >/dev/null || echo "Please install openbox." ;;
        esac
    done >&2
}

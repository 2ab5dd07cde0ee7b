# Shared by ./play and ./test: makes sure the machine can build and show the game.
# Sourced, not run; every failure here exits the calling script with code 2.

BRASMOOR_PACKAGES=(xvfb xauth fontconfig fonts-vlgothic fonts-ipafont-gothic libgl1 libglx-mesa0
    libgl1-mesa-dri libx11-6 libxcursor1 libxrandr2 libxinerama1 libxi6)

brasmoor_missing_packages() {
    local pkg
    for pkg in "${BRASMOOR_PACKAGES[@]}"; do
        if [[ "$(dpkg-query -W -f='${db:Status-Status}' "$pkg" 2>/dev/null)" != installed ]]; then
            printf '%s\n' "$pkg"
        fi
    done
}

brasmoor_install_packages() {
    command -v dpkg-query >/dev/null || return 0   # not a Debian machine: nothing we can check
    local missing
    mapfile -t missing < <(brasmoor_missing_packages)
    ((${#missing[@]} == 0)) && return 0

    local -a as_root
    if ((EUID == 0)); then
        as_root=()
    elif command -v sudo >/dev/null && sudo -n true 2>/dev/null; then
        as_root=(sudo -n)
    else
        echo "Missing system packages: ${missing[*]}" >&2
        echo "Install them as root, then run this again:" >&2
        echo "  apt-get update && apt-get install -y --no-install-recommends ${missing[*]}" >&2
        exit 2
    fi

    echo "Installing system packages: ${missing[*]}"
    if ! "${as_root[@]}" apt-get update -qq \
        || ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get install -y -qq --no-install-recommends "${missing[@]}" </dev/null; then
        echo "Could not install: ${missing[*]}" >&2
        exit 2
    fi
}

brasmoor_check_dotnet() {
    if ! command -v dotnet >/dev/null || ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
        echo "A .NET 10 SDK is required; 'dotnet --list-sdks' shows none." >&2
        exit 2
    fi
}

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

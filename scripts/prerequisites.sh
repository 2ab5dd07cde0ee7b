# Shared by ./play and ./test: makes sure the machine can build and show the game.
# Sourced, not run; every failure here exits the calling script with code 2.

BRASMOOR_PACKAGES=(xvfb xauth fontconfig fonts-vlgothic fonts-ipafont-gothic libgl1 libglx-mesa0
    libgl1-mesa-dri libx11-6 libxcursor1 libxrandr2 libxinerama1 libxi6)

# Wanted by ./play but not needed to build or test: without xdg-utils the game cannot open its web pages
# (privacy policy, store pages), so it is installed when we can and otherwise only named.
BRASMOOR_WANTED_PACKAGES=()

brasmoor_missing_packages() {
    local pkg
    for pkg in "$@"; do
        if [[ "$(dpkg-query -W -f='${db:Status-Status}' "$pkg" 2>/dev/null)" != installed ]]; then
            printf '%s\n' "$pkg"
        fi
    done
}

brasmoor_install_packages() {
    command -v dpkg-query >/dev/null || return 0   # not a Debian machine: nothing we can check
    local missing wanted
    mapfile -t missing < <(brasmoor_missing_packages "${BRASMOOR_PACKAGES[@]}")
    mapfile -t wanted < <(brasmoor_missing_packages "${BRASMOOR_WANTED_PACKAGES[@]}")
    ((${#missing[@]} + ${#wanted[@]} == 0)) && return 0

    local -a as_root
    if ((EUID == 0)); then
        as_root=()
    elif command -v sudo >/dev/null && sudo -n true 2>/dev/null; then
        as_root=(sudo -n)
    elif ((${#missing[@]} == 0)); then
        echo "Not installed: ${wanted[*]}, so the game cannot open web pages. As root:" >&2
        echo "  apt-get update && apt-get install -y --no-install-recommends ${wanted[*]}" >&2
        return 0
    else
        echo "Missing system packages: ${missing[*]}" >&2
        echo "Install them as root, then run this again:" >&2
        echo "  apt-get update && apt-get install -y --no-install-recommends ${missing[*]}${wanted[*]:+ ${wanted[*]}}" >&2
        exit 2
    fi

    local -a all=("${missing[@]}" "${wanted[@]}")
    echo "Installing system packages: ${all[*]}"
    if ! "${as_root[@]}" apt-get update -qq \
        || ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get install -y -qq --no-install-recommends "${all[@]}" </dev/null; then
        if ((${#missing[@]} > 0)); then
            echo "Could not install: ${all[*]}" >&2
            exit 2
        fi
        echo "Could not install ${wanted[*]}; the game will not open web pages." >&2
    fi
}

brasmoor_check_dotnet() {
    if ! command -v dotnet >/dev/null || ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
        echo "A .NET 10 SDK is required; 'dotnet --list-sdks' shows none." >&2
        exit 2
    fi
}

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

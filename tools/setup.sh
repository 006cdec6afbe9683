# Shared by ./play, ./test and ./workbench, which set $root first.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Saltport needs the .NET 10 SDK, and there is no dotnet command on the PATH." >&2
    exit 1
fi

missing=()

has_library() { PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null | grep -F "$1" >/dev/null; }

# Installs the Debian packages gathered in $missing, or names them where that cannot be done.
install_missing() {
    [ ${#missing[@]} -gt 0 ] || return 0
    local as_root=()
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    echo "Missing: ${missing[*]}" >&2
    if command -v apt-get >/dev/null; then
        "${as_root[@]}" apt-get update -qq >&2 || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2 && missing=()
    fi
    [ ${#missing[@]} -eq 0 ] || echo "Please install these, or what your system calls them: ${missing[*]}" >&2
    missing=()
}

need_to_play() {
    [ "$(uname)" = Linux ] || return 0
    has_library libGL.so.1 || missing+=(libgl1 libgl1-mesa-dri)
    has_library libXext.so.6 || missing+=(libxext6)
    has_library libXi.so.6 || missing+=(libxi6)
    has_library libXfixes.so.3 || missing+=(libxfixes3)
    has_library libXrandr.so.2 || missing+=(libxrandr2)
    has_library libXcursor.so.1 || missing+=(libxcursor1)
    command -v fc-list >/dev/null || missing+=(fontconfig)
    [ -n "$(fc-list :lang=en 2>/dev/null)" ] || missing+=(fonts-dejavu-core)
    [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ] || missing+=(fonts-wqy-microhei)
    install_missing
}

need_to_test() {
    [ "$(uname)" = Linux ] || return 0
    command -v Xvfb >/dev/null || missing+=(xvfb)
    command -v xdotool >/dev/null || missing+=(xdotool)
    install_missing
}

# Builds a project in Release, and speaks only if that fails.
build() {
    local said
    said=$(dotnet build "$root/$1" -c Release -v quiet -nologo --tl:off 2>&1) || { echo "$said" | awk '!seen[$0]++' >&2; exit 1; }
}

# Runs a command on the desktop's display, or on a virtual one where there is none.
on_a_display() (
    if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
        command -v Xvfb >/dev/null || { missing+=(xvfb); install_missing; }
        # The server picks a free display and prints its number when it is ready.
        exec 3< <(echo "$BASHPID"; exec Xvfb -displayfd 1 -screen 0 1280x720x24 -nolisten tcp 2>/dev/null)
        read -r server <&3
        trap 'kill "$server" 2>/dev/null' EXIT
        read -r number <&3 && export DISPLAY=:$number
    fi
    "$@"
)

#!/usr/bin/env bash
# Installs Chatterpup for the current user: a ReadyToRun build (framework-dependent: it runs on the
# installed .NET runtime) under ~/.local/lib/chatterpup, the command ~/.local/bin/chatterpup, and an icon
# and a desktop entry so the applications menu lists it.
#
#   packaging/install.sh                  build and install
#   packaging/install.sh --uninstall      remove what an install put there (settings and screenshots stay)
#   packaging/install.sh --publish-only DIR   only build the app into DIR (the benchmarks measure this build)
set -euo pipefail

repo=$(cd "$(dirname "$0")/.." && pwd)
prefix=${PREFIX:-$HOME/.local}
data=${XDG_DATA_HOME:-$HOME/.local/share}
lib=$prefix/lib/chatterpup
bin=$prefix/bin/chatterpup
icon=$data/icons/hicolor/256x256/apps/chatterpup.png
entry=$data/applications/chatterpup.desktop

runtime_id() {
    case "$(uname -m)" in
        x86_64) echo linux-x64 ;;
        aarch64 | arm64) echo linux-arm64 ;;
        *) echo "install.sh: no build for $(uname -m)" >&2; exit 1 ;;
    esac
}

publish() {
    dotnet publish "$repo/src/Desktop" -c Release -r "$(runtime_id)" --self-contained false \
        -p:PublishReadyToRun=true -o "$1" -v quiet -nologo
}

refresh_menus() {
    command -v update-desktop-database >/dev/null && update-desktop-database -q "$data/applications" || true
    command -v gtk-update-icon-cache >/dev/null && gtk-update-icon-cache -q -t "$data/icons/hicolor" || true
}

case "${1:-}" in
    --publish-only)
        publish "${2:?--publish-only wants a folder}"
        exit 0
        ;;
    --uninstall)
        rm -rf "$lib"
        rm -f "$bin" "$icon" "$entry"
        refresh_menus
        echo "Chatterpup removed (settings and screenshots in $data/chatterpup are kept)"
        exit 0
        ;;
    "") ;;
    *) echo "install.sh: unknown option '$1' (--uninstall, --publish-only DIR)" >&2; exit 2 ;;
esac

command -v dotnet >/dev/null || { echo "install.sh: the .NET 10 SDK is needed (dotnet not found)" >&2; exit 1; }
staging=$(mktemp -d)
trap 'rm -rf "$staging"' EXIT
publish "$staging/app"
rm -rf "$lib"
mkdir -p "$(dirname "$lib")" "$(dirname "$bin")" "$(dirname "$icon")" "$(dirname "$entry")"
mv "$staging/app" "$lib"

cat >"$bin" <<SH
#!/bin/sh
exec "$lib/Chatterpup.Desktop" "\$@"
SH
chmod +x "$bin"

"$lib/Chatterpup.Desktop" --icon "$icon"

cat >"$entry" <<DESKTOP
[Desktop Entry]
Type=Application
Name=Chatterpup
GenericName=Talking pup
Comment=A cartoon dog that repeats what you say in a funny voice
Exec=$bin
Icon=chatterpup
Terminal=false
Categories=Game;KidsGame;
Keywords=dog;pet;talking;voice;
DESKTOP

refresh_menus
echo "Chatterpup installed: run 'chatterpup' or find it in the applications menu"
case ":$PATH:" in *":$prefix/bin:"*) ;; *) echo "($prefix/bin is not on PATH; add it to run 'chatterpup' from a terminal)" ;; esac

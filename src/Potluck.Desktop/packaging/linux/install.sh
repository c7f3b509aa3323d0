#!/bin/sh
# Installs Potluck Kitchen for the current user, or under PREFIX when it is set (PREFIX=/usr/local as root for
# everyone): the game in PREFIX/lib/potluck-kitchen, the command potluck-kitchen in PREFIX/bin, the launcher in
# PREFIX/share/applications and the icons in PREFIX/share/icons/hicolor. Run it again to update; see INSTALL.md.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
prefix=${PREFIX:-${HOME:?HOME is not set; give PREFIX}/.local}
game="$prefix/lib/potluck-kitchen"

mkdir -p "$prefix/lib" "$prefix/bin" "$prefix/share/applications"
rm -rf "$game"
cp -R "$here/potluck-kitchen" "$game"
chmod +x "$game/potluck"
ln -sf "$game/potluck" "$prefix/bin/potluck-kitchen"
cp -R "$here/share/icons" "$prefix/share/"
# The launcher starts the game by its full path: a desktop session's PATH may not hold PREFIX/bin.
sed "s|^Exec=.*|Exec=\"$game/potluck\"|" "$here/potluck-kitchen.desktop" > "$prefix/share/applications/potluck-kitchen.desktop"

# Desktops that keep caches of launchers and icons are told; where the tools are missing the desktop looks itself.
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$prefix/share/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$prefix/share/icons/hicolor" || true
echo "Potluck Kitchen is installed in $game; start it from the desktop's menu or with $prefix/bin/potluck-kitchen"

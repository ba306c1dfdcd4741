#!/usr/bin/env bash
# Builds the native program and packs it for players, in artifacts/:
#   arcade11_<version>_amd64.deb          for Debian and Ubuntu: the program in /usr/lib/arcade11,
#                                         the command arcade11, a menu entry, icons and AppStream data
#   arcade11-<version>-linux-x64.tar.gz   the same program for any other distribution, run from
#                                         where it is unpacked
# It installs what it builds with (clang and the zlib headers link the native build, dpkg-dev
# packs) when they are missing.
set -euo pipefail

cd "$(dirname "$0")/.."
build/install-packages.sh clang zlib1g-dev binutils dpkg-dev

# The libraries raylib opens at run time (X11, OpenGL, and PulseAudio or ALSA for sound).
depends="libc6 (>= 2.35), libgl1, libglx-mesa0 | libglx-vendor, libx11-6, libxcursor1, libxext6, libxi6, libxinerama1, libxrandr2, libpulse0 | libasound2 | libasound2t64"
icon_sides=(48 64 128 256 512)

version="$(dotnet msbuild src/Arcade -getProperty:Version)"
released="$(git log -1 --format=%cs 2>/dev/null || date -u +%F)"
artifacts="$PWD/artifacts"
published="$artifacts/publish/linux-x64"
rm -rf "$artifacts"

dotnet publish src/Arcade -p:PublishProfile=linux-x64 -p:PublishDir="$published/" -nologo -v quiet

# The program's own folder: the executable, the two native libraries beside it, its content.
name="arcade11-$version-linux-x64"
program="$artifacts/$name"
mkdir -p "$program"
install -m755 "$published/Arcade" "$program/arcade11"
# Not stripped: the input hooks find GLFW in raylib's symbol table.
install -m644 "$published/libraylib.so" "$published/libe_sqlite3.so" "$program/"
cp -r "$published/content" "$program/content"
find "$program/content" -type d -exec chmod 755 {} + -o -type f -exec chmod 644 {} +
"$program/arcade11" --version >/dev/null

# The portable archive: the program's folder with its menu entry and icon, to install by hand.
install -m644 packaging/arcade11.desktop "$program/"
"$program/arcade11" --write-icon "$program/arcade11.png" >/dev/null
tar -C "$artifacts" --owner=0 --group=0 -czf "$artifacts/$name.tar.gz" "$name"
rm "$program/arcade11.desktop" "$program/arcade11.png"

# The Debian package.
root="$artifacts/deb"
mkdir -p "$root/DEBIAN" "$root/usr/lib" "$root/usr/bin" "$root/usr/share/applications" "$root/usr/share/metainfo"
cp -a "$program" "$root/usr/lib/arcade11"
ln -s ../lib/arcade11/arcade11 "$root/usr/bin/arcade11"
install -m644 packaging/arcade11.desktop "$root/usr/share/applications/arcade11.desktop"
sed -e "s/@VERSION@/$version/" -e "s/@DATE@/$released/" packaging/arcade11.metainfo.xml >"$root/usr/share/metainfo/arcade11.metainfo.xml"
chmod 644 "$root/usr/share/metainfo/arcade11.metainfo.xml"
for side in "${icon_sides[@]}"; do
    folder="$root/usr/share/icons/hicolor/${side}x${side}/apps"
    mkdir -p "$folder"
    "$program/arcade11" --write-icon "$folder/arcade11.png" --icon-size "$side" >/dev/null
    chmod 644 "$folder/arcade11.png"
done
cat >"$root/DEBIAN/control" <<CONTROL
Package: arcade11
Version: $version
Architecture: amd64
Maintainer: Arcade 11 developers <arcade11@example.org>
Installed-Size: $(du -sk --exclude=DEBIAN "$root" | cut -f1)
Depends: $depends
Section: games
Priority: optional
Description: eleven small arcade games behind one menu
 Snake and Rocket, Ball Launcher, Flippy Bird, Save the Ball, Simple Brick,
 Double Brick, Number Brick, Color Switch, Knife, Ball Catch and Ball Glazer:
 six endless games that keep a best score and five played level by level,
 with one shared wallet of crystals. Played with the mouse or the keyboard;
 nothing needs the network.
CONTROL
dpkg-deb --root-owner-group -Zxz --build "$root" "$artifacts/arcade11_${version}_amd64.deb" >/dev/null
rm -rf "$root" "$artifacts/publish"

ls -l "$artifacts"/*.deb "$artifacts"/*.tar.gz

#!/bin/bash
# A first try of one level in the real window: the program on a fresh saves folder under Xvfb,
# played by screen_player.py. Prints the outcome; the pictures and the log stay in OUT.
#   tools/screen_player/first_try.sh color_switch ColorSwitchLevel1 /tmp/cs1
#   tools/screen_player/first_try.sh knife KnifeLevel1 /tmp/k1
set -eu
if [ $# -ne 3 ]; then
    echo "usage: $0 color_switch|knife SCREEN OUT" >&2
    exit 2
fi
game=$1 screen=$2 out=$3
here=$(cd "$(dirname "$0")" && pwd)
repo=$(cd "$here/../.." && pwd)
rm -rf "$out/data"
mkdir -p "$out"
dotnet build -c Release "$repo/src/Arcade" > "$out/build.log"
export game screen out here repo
xvfb-run -a -s "-screen 0 1280x1024x24" bash -c '
    dotnet run -c Release --no-build --project "$repo/src/Arcade" -- --window 540x960 --start "$screen" --data-dir "$out/data" --mute > "$out/game.log" 2>&1 &
    program=$!
    python3 "$here/screen_player.py" "$game" --shots "$out"
    kill $program
'

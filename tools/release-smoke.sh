#!/usr/bin/env bash
# Starts the Linux release build as a player would: copied to a folder outside the repository, with no .NET on the
# PATH and a fresh home folder, in a virtual display; checks that it reaches the home screen and saves its picture.
# Prints the build's size and how long the first frame took.
#
# Usage: tools/release-smoke.sh BUILD_FOLDER [SCREENSHOT.png]    (BUILD_FOLDER from tools/publish.sh linux-x64)
set -euo pipefail
build=$(cd "${1:?usage: release-smoke.sh BUILD_FOLDER [SCREENSHOT.png]}" && pwd)
command -v xvfb-run >/dev/null || { echo "release-smoke.sh: xvfb-run is missing (apt-get install xvfb xauth)" >&2; exit 1; }

place=$(mktemp -d /tmp/wordsearch-player-XXXXXX)
trap 'rm -rf "$place"' EXIT
cp -r "$build" "$place/WordSearch"
mkdir "$place/home"
shot=${2:-$place/home.png}
log="$place/log.txt"

# The PATH holds the system's programs but not dotnet, which Debian's package links into /usr/bin.
mkdir "$place/bin"
for program in /usr/bin/* /bin/*; do
  name=${program##*/}
  [ "$name" = dotnet ] || [ -e "$place/bin/$name" ] || ln -s "$program" "$place/bin/$name"
done
run=(env -i HOME="$place/home" PATH="$place/bin" DOTNET_ROOT="$place/no-dotnet"
     xvfb-run -a -s "-screen 0 1280x1024x24" ./WordSearch --frames 90 --size 540x960 --screenshot "$shot")
# Where a private mount namespace can be had (root), the installed .NET is hidden from the build altogether.
without="no .NET on the PATH"
installed=$(command -v dotnet >/dev/null && dirname "$(readlink -f "$(command -v dotnet)")" || true)
if [ -n "$installed" ] && unshare --mount true 2>/dev/null; then
  run=(unshare --mount sh -c 'mount -t tmpfs none "$0" && exec "$@"' "$installed" "${run[@]}")
  without="$installed hidden and no .NET on the PATH"
fi
status=0
(cd "$place/WordSearch" && "${run[@]}") >"$log" 2>&1 || status=$?

fail() { echo "release-smoke.sh: $1" >&2; cat "$log" >&2; exit 1; }
[ "$status" -eq 0 ] || fail "the build exited with $status"
grep -q "Showing screen menu" "$log" || fail "the home screen was not shown"
[ -f "$place/home/.local/share/WordSearch/preferences.json" ] || fail "nothing was saved in the player's data folder"
# A frame with the home screen's mascot, title and buttons compresses to far more than a blank one (a few kB).
[ "$(stat -c %s "$shot")" -gt 20000 ] || fail "the screenshot $shot looks blank"
echo "release build: $(du -sh "$build" | cut -f1) (executable $(du -h "$build/WordSearch" | cut -f1)); $(grep -o 'first frame drawn [0-9]* ms' "$log") after start, from $place/WordSearch with $without"

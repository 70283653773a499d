#!/usr/bin/env bash
# Builds the game for players: per system a folder (and an archive of it) holding one self-contained executable
# that carries .NET (trimmed, ReadyToRun), raylib's native library, and the content with the font and its licence.
# The Linux folder also gets the .desktop file, the icons and the script that adds the game to the application menu.
#
# Usage: tools/publish.sh [--out DIR] [--no-archive] [RID ...]
#   RID: linux-x64, win-x64, osx-x64, osx-arm64 (default: all four); DIR defaults to out/release.
set -euo pipefail
cd "$(dirname "$0")/.."

out=out/release
archive=yes
rids=()
while [ $# -gt 0 ]; do
  case "$1" in
    --out) out=${2:?--out needs a folder}; shift 2 ;;
    --no-archive) archive=no; shift ;;
    linux-x64|win-x64|osx-x64|osx-arm64) rids+=("$1"); shift ;;
    *) echo "publish.sh: unknown argument '$1' (systems: linux-x64 win-x64 osx-x64 osx-arm64)" >&2; exit 2 ;;
  esac
done
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-x64 osx-arm64)
mkdir -p "$out"
out=$(cd "$out" && pwd)

export_icons() {
  # The icon is drawn by the game's own code; the Linux build can draw it itself, elsewhere the development build does.
  if [ "$(uname -s)-$(uname -m)" = Linux-x86_64 ] && [ -x "$out/WordSearch-linux-x64/WordSearch" ]; then
    "$out/WordSearch-linux-x64/WordSearch" --export-icons "$1"
  else
    dotnet run --project src/WordSearch.Desktop -c Release -- --export-icons "$1"
  fi
}

for rid in "${rids[@]}"; do
  name="WordSearch-$rid"
  folder="$out/$name"
  rm -rf "$folder"
  start=$SECONDS
  dotnet publish src/WordSearch.Desktop -c Release -r "$rid" -o "$folder" -nologo -v q -clp:ErrorsOnly
  if [ "$rid" = linux-x64 ]; then
    cp packaging/linux/wordsearch.desktop packaging/linux/install-desktop-entry.sh "$folder/"
    export_icons "$folder/icons"
  fi
  if [ "$archive" = yes ]; then
    rm -f "$out/$name.tar.gz" "$out/$name.zip"
    # Windows players unpack zip files; tar keeps the executable bit that Linux and macOS need.
    case "$rid" in
      win-*) (cd "$out" && zip -qr "$name.zip" "$name") ;;
      *) tar -C "$out" -czf "$out/$name.tar.gz" "$name" ;;
    esac
  fi
  echo "$name: $(du -sh "$folder" | cut -f1) in $((SECONDS - start)) s -> $folder"
done

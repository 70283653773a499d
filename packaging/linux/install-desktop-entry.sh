#!/bin/sh
# Adds Word Search to this user's application menu; no administrator rights needed.
# Run it again after moving this folder, or with --remove to take the entry out again.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
entry="$data/applications/wordsearch.desktop"

if [ "${1:-}" = "--remove" ]; then
  rm -f "$entry" "$data"/icons/hicolor/*/apps/wordsearch.png
  echo "Word Search was removed from the application menu."
  exit 0
fi

for icon in "$here"/icons/hicolor/*/apps/wordsearch.png; do
  size=$(basename "$(dirname "$(dirname "$icon")")")
  mkdir -p "$data/icons/hicolor/$size/apps"
  cp "$icon" "$data/icons/hicolor/$size/apps/wordsearch.png"
done

# The Exec line quotes the program's path as the desktop entry rules ask: \ " ` $ escaped inside the quotes,
# then every backslash doubled for the string rule, and % doubled for the field codes.
program=$(printf '%s' "$here/WordSearch" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
mkdir -p "$data/applications"
{
  grep -v '^Exec=' "$here/wordsearch.desktop"
  printf 'Exec="%s"\n' "$program"
} > "$entry.tmp"
mv "$entry.tmp" "$entry"

command -v update-desktop-database >/dev/null && update-desktop-database -q "$data/applications" || true
command -v gtk-update-icon-cache >/dev/null && gtk-update-icon-cache -q -t "$data/icons/hicolor" 2>/dev/null || true
echo "Word Search is in the application menu (under Games)."

#!/bin/sh
# Adds Glimmerwed to your desktop's application menu (for you only), starting the game in this folder,
# and installs its icon. Run it again after moving the folder; "--remove" takes the entry and icons away.
set -eu

here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
apps="$data/applications"
icons="$data/icons/hicolor"
entry="$apps/glimmerwed.desktop"

refresh() {
  command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$apps" 2>/dev/null || true
  command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$icons" 2>/dev/null || true
}

if [ "${1:-}" = "--remove" ]; then
  rm -f "$entry"
  for dir in "$here"/icons/hicolor/*/apps; do
    size=$(basename "$(dirname "$dir")")
    rm -f "$icons/$size/apps/glimmerwed.png"
  done
  refresh
  echo "Removed Glimmerwed from the application menu."
  exit 0
fi

case "$here" in
  *"
"*) echo "install-desktop-entry.sh: this folder's path holds a line break; move the game to another folder first" >&2; exit 1 ;;
esac

# The path as one argument of the entry's Exec line: in double quotes, with \ " ` $ escaped by a
# backslash, then every backslash doubled (the entry's string escaping) and % written as %%.
quoted=$(printf '%s' "$here/glimmerwed" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
# TryExec and Icon are plain strings: only the string escaping applies.
plain=$(printf '%s' "$here/glimmerwed" | sed -e 's/\\/\\\\/g')

mkdir -p "$apps"
for dir in "$here"/icons/hicolor/*/apps; do
  size=$(basename "$(dirname "$dir")")
  mkdir -p "$icons/$size/apps"
  cp "$dir/glimmerwed.png" "$icons/$size/apps/glimmerwed.png"
done

tmp="$entry.tmp.$$"
while IFS= read -r line; do
  case "$line" in
    Exec=*) printf 'Exec="%s"\nTryExec=%s\n' "$quoted" "$plain" ;;
    *) printf '%s\n' "$line" ;;
  esac
done < "$here/glimmerwed.desktop" > "$tmp"
mv "$tmp" "$entry"
refresh
echo "Glimmerwed is in your application menu ($entry)."

#!/usr/bin/env bash
# Plays Play -> pause -> Menu cycles in the window and prints, on each return to the menu, the game's resident memory
# (VmRSS) and its managed heap. Usage: [PROGRAM=dll] tools/memory-cycles.sh [CYCLES] [EXTRA GAME OPTIONS...]
# Run it under a display, e.g. xvfb-run -a -s "-screen 0 1920x1080x24 -noreset" tools/memory-cycles.sh 100
set -euo pipefail
cycles=${1:-100}
shift || true
root=$(cd "$(dirname "$0")/.." && pwd)
# PROGRAM names a build of the game kept elsewhere, e.g. to measure an older one beside this one.
if [[ -z ${PROGRAM:-} ]]; then
  dotnet build -c Release "$root/src/Porcelain.Desktop" -v q -nologo >/dev/null
  PROGRAM=$(ls "$root"/src/Porcelain.Desktop/bin/Release/net*/Porcelain.Desktop.dll | head -1)
fi
program=$PROGRAM
prefs=$(mktemp -d)

# Frames of a tenth of a second, so the advert's five-second countdown passes in 50 frames. One cycle, in frames from
# its start: Play; an Escape the advert's countdown refuses (or that pauses when no advert came); an Escape that closes
# the advert (or resumes); an Escape that pauses; the pause panel's Menu button; the menu for two seconds.
length=90
args=(--verbose --fixed-frame-time 0.1)
for ((c = 0; c < cycles; c++)); do
  at=$((20 + c * length))
  args+=(--click "640,335@$at" --press "Escape@$((at + 10))" --press "Escape@$((at + 60))"
         --press "Escape@$((at + 66))" --click "640,455@$((at + 72))")
done
# Quit by a capture once the last cycle is back on the menu.
args+=(--capture "$prefs/last.png" --capture-after-frames $((20 + cycles * length)))

mkfifo "$prefs/log"
PORCELAIN_CONFIG_DIR=$prefs dotnet "$program" "${args[@]}" "$@" >"$prefs/log" 2>&1 &
pid=$!
echo "cycle rss_kb heap_kb"
cycle=0
scene=""
while IFS= read -r line; do
  case $line in
    "Scene "*) scene=${line#Scene }; scene=${scene%%:*} ;;
    "Managed heap: "*)
      if [[ $scene == 0 ]]; then
        heap=${line#Managed heap: }
        echo "$cycle $(awk '/VmRSS/ {print $2}' "/proc/$pid/status") ${heap% KB}"
        cycle=$((cycle + 1))
      fi ;;
  esac
done <"$prefs/log"
wait "$pid"
rm -rf "$prefs"

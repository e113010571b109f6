# shellcheck shell=bash
# What the checks share: a scratch folder, a virtual display, and a program in a window on it. Nothing here waits for a
# fixed time; every wait is for an effect, so that a busy machine only makes a check slower.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

GAME=$PWD/artifacts/bin/Fennoway.App/release/fennoway
PROBE=$PWD/artifacts/bin/WindowProbe/release/WindowProbe
PLAYTEST=$PWD/artifacts/bin/Playtest/release/Playtest
PATIENCE=${PATIENCE:-60}
SCREEN_WIDTH=1080
SCREEN_HEIGHT=1920

scratch=$(mktemp -d)
data=$scratch/data
log=$data/fennoway.log
terminal=$scratch/terminal
unset DISPLAY WAYLAND_DISPLAY
export ALSOFT_DRIVERS=null

clean_up() {
    local job
    for job in $(jobs -p); do kill "$job" 2>/dev/null || true; done
    wait
    rm -rf "$scratch"
}
trap clean_up EXIT

pass() { echo "ok: $*"; }

fail() {
    echo "FAILED: $*" >&2
    tail -n 20 "$terminal" "$log" >&2 2>/dev/null || true
    exit 1
}

# await COMMAND...: repeats the command until it succeeds.
await() {
    local deadline=$((SECONDS + PATIENCE))
    until "$@" >/dev/null 2>&1; do
        ((SECONDS < deadline)) || fail "waited in vain for: $*"
        sleep 0.05
    done
}

# holds FILE PATTERN [COUNT]: whether that many lines of the file match; one by default.
holds() { (($(grep -cE -- "$2" "$1") >= ${3:-1})); }

# The display leaves room for a window of 540 x 960. Resizing and minimising need the window manager.
start_display() {
    Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
    await test -s "$scratch/display"
    DISPLAY=:$(<"$scratch/display")
    export DISPLAY
    openbox --config-file "$PWD/.ci/openbox.xml" --startup "touch $scratch/managed" >/dev/null 2>&1 &
    await test -e "$scratch/managed"
}

# launch COMMAND...: starts a program and waits for its window. Sets $pid and $window.
launch() {
    env --default-signal=INT "$@" >"$terminal" 2>&1 &
    pid=$!
    await find_window
}

find_window() { window=$(xdotool search --all --onlyvisible --pid "$pid" --name .); }

has_ended() { ! kill -0 "$pid"; }

# Waits for the program to end in good order, with nothing said on the terminal.
await_clean_exit() {
    await has_ended
    wait "$pid" || fail "exit code $?"
    [[ ! -s $terminal ]] || fail "the terminal is not silent"
}

window_size() { xdotool getwindowgeometry "$window" | sed -n 's/.*Geometry: //p'; }

has_size() { [[ $(window_size) == "$1" ]]; }

resize() {
    xdotool windowmove "$window" 0 0 windowsize "$window" "$1" "$2"
    await has_size "$1x$2"
}

# in_window X Y...: the window's pixel, a line each, for points of the game's screen, which count from its bottom left.
in_window() {
    echo "$@" | awk -v size="$(window_size)" -v width=$SCREEN_WIDTH -v height=$SCREEN_HEIGHT '{
        split(size, side, "x")
        scale = side[1] / width < side[2] / height ? side[1] / width : side[2] / height
        for (i = 1; i < NF; i += 2)
            printf "%d %d\n", side[1] / 2 + ($i - width / 2) * scale, side[2] / 2 - ($(i + 1) - height / 2) * scale
    }'
}

# tap X Y...: presses and releases at once at each point of the game's screen.
tap() { in_window "$@" | sed "s/.*/mousemove --window $window & mousedown 1 mouseup 1/" | xargs xdotool; }

press() { xdotool windowfocus --sync "$window" key "$1"; }

# Programs launched from now on play into a file.
record_sound() {
    printf '[wave]\nfile=%s\n' "$scratch/heard.wav" >"$scratch/sound.conf"
    export ALSOFT_DRIVERS=wave ALSOFT_CONF=$scratch/sound.conf
}

was_heard() { sox "$scratch/heard.wav" -n stat 2>&1 | awk '/Maximum amplitude/ { loud = $3 > 0.05 } END { exit !loud }'; }

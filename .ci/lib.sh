# shellcheck shell=bash
# What the checks share: a scratch folder, a virtual display, and a program in a window on it. Nothing here waits for a
# fixed time; every wait is for an effect, so that a busy machine only makes a check slower.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

GAME=$PWD/artifacts/bin/Fennoway.App/release/fennoway
PROBE=$PWD/artifacts/bin/WindowProbe/release/WindowProbe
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

# tap X Y...: presses and releases at once at each point, in pixels of the game's screen from its bottom left corner.
tap() {
    # shellcheck disable=SC2046
    xdotool $(echo "$@" | awk -v size="$(window_size)" -v window="$window" -v sw=$SCREEN_WIDTH -v sh=$SCREEN_HEIGHT '{
        split(size, side, "x")
        scale = side[1] / sw < side[2] / sh ? side[1] / sw : side[2] / sh
        for (i = 1; i < NF; i += 2)
            printf "mousemove --window %s %d %d mousedown 1 mouseup 1 ", window,
                side[1] / 2 + ($i - sw / 2) * scale, side[2] / 2 - ($(i + 1) - sh / 2) * scale
    }')
}

press() { xdotool windowfocus --sync "$window" key "$1"; }

# Functions that drive the real game in a window under Xvfb. Source this from the repository's root after a Release
# build, and call start_display. Whatever they start ends with the script; screenshots stay in artifacts/window.

GAME=${GAME:-src/Rivet.Desktop/bin/Release/net10.0/Rivet.dll}
SHOTS=${SHOTS:-artifacts/window}
SCRATCH=$(mktemp -d)
DATA=$SCRATCH/data
OUTPUT=$SCRATCH/output
display_pid='' game_pid='' window=''

export SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy}
unset WAYLAND_DISPLAY
mkdir -p "$SHOTS"
trap 'kill_game; [[ -z $display_pid ]] || kill "$display_pid"; rm -rf "$SCRATCH"' EXIT

# wait_until SECONDS COMMAND...
wait_until() {
    local deadline=$((SECONDS + $1))
    until "${@:2}"; do
        ((SECONDS < deadline)) || { echo "Gave up after $1 s of waiting for: ${*:2}" >&2; return 1; }
        sleep 0.1
    done
}

# Xvfb picks a free display number itself, and reports it once it is ready.
start_display() {
    Xvfb -displayfd 3 -screen 0 1400x1000x24 -nolisten tcp -noreset 3>"$SCRATCH/display" 2>/dev/null &
    display_pid=$!
    wait_until 30 test -s "$SCRATCH/display" && export DISPLAY=":$(<"$SCRATCH/display")"
}

# start_game [OPTION...]: plays on the folder $DATA, prints to the file $OUTPUT, and returns once there is a picture.
start_game() {
    # A shell starts background jobs deaf to Ctrl+C.
    env --default-signal=INT dotnet "$GAME" --data-dir "$DATA" "$@" >"$OUTPUT" 2>&1 &
    game_pid=$!
    wait_until 60 find_window && wait_until 60 shows_picture
}

# stop_game [SIGNAL]: succeeds if the game ends with exit code 0.
stop_game() {
    kill -"${1:-TERM}" "$game_pid" && wait_until 20 has_ended || return 1
    local pid=$game_pid
    game_pid=''
    wait "$pid"
}

kill_game() {
    [[ -z $game_pid ]] || { kill -KILL "$game_pid"; wait "$game_pid"; } 2>/dev/null
    game_pid=''
}

has_ended() { ! kill -0 "$game_pid" 2>/dev/null; }

find_window() { window=$(xdotool search --onlyvisible --name '^Rivet$' 2>/dev/null); }

# Prints WIDTHxHEIGHT.
window_size() { xdotool getwindowgeometry "$window" | awk '/Geometry/ { print $2 }'; }

resize_window() { xdotool windowsize --sync "$window" "$1" "$2" windowmove "$window" 0 0; }

# screenshot NAME
screenshot() { import -silent -window "$window" "$SHOTS/$1.png"; }

# A blank or flat window has a handful of colours.
shows_picture() { (($(import -silent -window "$window" -format %k info: 2>/dev/null || echo 0) > 200)); }

# point_at X Y, on the game's own 1080 x 1920 screen with its origin at the bottom left, whatever the window's size.
point_at() {
    local pixel
    read -ra pixel < <(window_size | awk -Fx -v x="$1" -v y="$2" '{
        scale = $1 / 1080 < $2 / 1920 ? $1 / 1080 : $2 / 1920
        printf "%d %d\n", $1 / 2 + (x - 540) * scale, $2 / 2 - (y - 960) * scale
    }')
    xdotool mousemove --window "$window" "${pixel[@]}"
}

# click_at X Y
click_at() { point_at "$1" "$2" && xdotool click 1; }

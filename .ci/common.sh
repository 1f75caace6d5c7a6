# Shared by the steps, each of which can also be run alone once .ci/publish has built the release.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 MSBUILDDISABLENODEREUSE=1 SDL_AUDIO_DRIVER=dummy

LEVEL=GreenDungeon1
# The saved-game record, in a data folder.
RECORD=OFFLINE_SAVED_DATA_2
game=$PWD/dist/vellumhold
scratch=$(mktemp -d)
game_pid=

# Where start_game keeps the game's data, and the options that tell the game so.
data=$scratch/data
data_options=(--data-dir "$data")

# A step that starts more than the game can define end_more, which runs first at the exit.
clean_up() {
    [ -z "$game_pid" ] || kill -KILL "$game_pid" 2>/dev/null
    if declare -F end_more >/dev/null; then end_more; fi
    rm -rf "$scratch"
}
trap clean_up EXIT
trap 'exit 1' INT TERM

fail() {
    echo "FAILED: $*" >&2
    exit 1
}

with_display() {
    env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args="-screen 0 1280x720x24" "$@"
}

# Points $game at a copy of the release, whose content in $content may be changed.
copy_release() {
    rm -rf "$scratch/release"
    cp -r dist "$scratch/release"
    game=$scratch/release/vellumhold
    content=$scratch/release/content
}

# start_at_the_end CONTENT...: in those copies of the first two levels the hero starts at the end sign, so the game
# finishes them and saves without any input.
start_at_the_end() {
    local map end
    for map in "${@/%//Levels/GreenDungeon1.tmx}" "${@/%//Levels/GreenDungeon2.tmx}"; do
        end=$(grep -oP 'type="EndSign" \Kx="[^"]*" y="[^"]*"' "$map")
        sed -i -E "s/(type=\"Player\") x=\"[^\"]*\" y=\"[^\"]*\"/\1 $end/" "$map"
    done
}

# shoot_unseen NAME OPTION...: saves a picture made without a window, and with fresh saves.
shoot_unseen() {
    "$game" --data-dir "$scratch/$1-data" --seed 1 --screenshot "$scratch/$1.png" "${@:2}"
}

# start_game OPTION...: starts $game with fresh saves in $data, from another folder than its own, and waits for its
# window.
start_game() {
    rm -rf "$data"
    (cd / && exec "$game" "${data_options[@]}" --seed 1 "$@") &
    game_pid=$!
    # A search can fail while a window that passes by is looked at, as Wine shows some, so it is tried again.
    window=
    for _ in $(seq 120); do
        window=$(xdotool search --onlyvisible --name '^Vellumhold$' 2>/dev/null | head -n 1) || true
        [ -z "$window" ] || break
        kill -0 "$game_pid" 2>/dev/null || fail "the game ended before its window opened"
        sleep 0.5
    done
    [ -n "$window" ] || fail "no window opened"
    xdotool windowfocus "$window"
}

# Closes the window: with the keys in $close_keys, or else with a signal, which the Linux release takes as its close
# button.
close_keys=
close_window() {
    if [ -n "$close_keys" ]; then
        xdotool windowfocus "$window" key "$close_keys"
    else
        kill -TERM "$game_pid"
    fi
}

# Closes the game, which must have kept a log with no error and its preferences in $data.
stop_game() {
    close_window || fail "the game ended by itself"
    # A press can come while a busy window is still making itself ready, and is made again as a player would.
    for _ in 1 2 3; do
        ! timeout 10 tail --pid="$game_pid" --sleep-interval=0.1 -f /dev/null || break
        echo "The game was still open 10 s after it was closed, and is closed again."
        close_window || true
    done
    ! kill -0 "$game_pid" 2>/dev/null || fail "the game did not close"
    wait "$game_pid" || fail "the game exited with code $?"
    game_pid=
    [ -s "$data/vellumhold.log" ] || fail "there is no log in $data"
    [ -s "$data/preferences.txt" ] || fail "there are no preferences in $data"
    if grep '^\[Error\]' "$data/vellumhold.log"; then
        fail "the game logged an error"
    fi
}

# play_in_window WHERE [COMMAND...]: plays $game in its real window with real keys: it gets past its logo, shows the
# level, and the keys move the hero. The command runs while the level is open. Compares with logo.png and level.png.
play_in_window() {
    local where=$1 idle moved
    start_game
    sleep 1
    await -ge 20 logo || fail "the game did not get past its logo$where"
    sleep 2
    stop_game

    start_game --scene $LEVEL
    await -le 10 level || fail "the window$where does not show the level"
    sleep 1
    shoot start
    sleep 1
    shoot idle
    xdotool keydown Right sleep 0.6 key space sleep 0.3 key space sleep 1.1 keyup Right
    shoot moved
    "${@:2}"
    stop_game

    idle=$(change start idle)
    moved=$(change idle moved)
    echo "Standing changed $idle% of the picture$where, and running changed $moved%."
    ((moved >= idle + 10)) || fail "the keys did not move the picture$where"
}

# shoot NAME: saves a picture of the window.
shoot() {
    import -window "$window" -quality 10 "$scratch/$1.png"
}

# The percentage of pixels in which two shots differ.
change() {
    convert "$scratch/$1.png" "$scratch/$2.png" -compose difference -composite -colorspace gray -threshold 2% \
        -format '%[fx:round(mean * 100)]' info:
}

# await TEST PERCENTAGE SHOT: waits until the window's change from a shot passes the test.
await() {
    for _ in $(seq 40); do
        shoot now
        test "$(change now "$3")" "$1" "$2" && return
        sleep 0.5
    done
    return 1
}

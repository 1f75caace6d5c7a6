# Shared by the steps, each of which can also be run alone once .ci/publish has built the release.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 MSBUILDDISABLENODEREUSE=1 SDL_AUDIO_DRIVER=dummy

LEVEL=GreenDungeon1
game=$PWD/dist/vellumhold
scratch=$(mktemp -d)
game_pid=
trap '[ -z "$game_pid" ] || kill -KILL "$game_pid" 2>/dev/null; rm -rf "$scratch"' EXIT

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

# Starts the game with fresh saves, from another folder than its own, and waits for its window.
start_game() {
    rm -rf "$scratch/data"
    (cd / && exec "$game" --data-dir "$scratch/data" --seed 1 "$@") &
    game_pid=$!
    window=$(timeout 30 xdotool search --sync --onlyvisible --name '^Vellumhold$') || fail "no window opened"
    xdotool windowfocus "$window"
}

stop_game() {
    kill -TERM "$game_pid" || fail "the game ended by itself"
    timeout 20 tail --pid="$game_pid" --sleep-interval=0.1 -f /dev/null || fail "the game did not close"
    wait "$game_pid" || fail "the game exited with code $?"
    game_pid=
    if grep '^\[Error\]' "$scratch/data/vellumhold.log"; then
        fail "the game logged an error"
    fi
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

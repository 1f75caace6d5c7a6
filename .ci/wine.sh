# Sourced after common.sh by the steps that play the Windows release under Wine, in a Windows of their own.
export WINEPREFIX=$scratch/wine WINEDEBUG=-all

end_more() {
    wineserver --kill 2>/dev/null || true
}

# The first start of a new Windows takes some seconds and would offer to fetch what the game does not use.
WINEDLLOVERRIDES='mscoree,mshtml=' env -u DISPLAY wineboot --init 2>/dev/null || fail "Wine did not start"
wineserver --wait
# A crash then ends the game, rather than leave it waiting for a debugger.
wine reg delete 'HKLM\Software\Microsoft\Windows NT\CurrentVersion\AeDebug' /v Debugger /f >/dev/null 2>&1 ||
    fail "Wine's debugger could not be turned off"

# windows_release FOLDER: prints a command that starts the Windows release in that folder under Wine.
windows_release() {
    local command=$scratch/wine-$(basename "$1")
    printf '#!/bin/sh\nexec wine "%s/vellumhold.exe" "$@"\n' "$1" >"$command"
    chmod +x "$command"
    echo "$command"
}

# The folder that the game keeps its data in when not told otherwise, as Windows names it and as Linux does.
windows_data_name="$(wine cmd /c echo '%LOCALAPPDATA%' | tr -d '\r')\\Vellumhold"
windows_data=$(winepath --unix "$windows_data_name" | tr -d '\r')
[[ $windows_data == "$WINEPREFIX"/* ]] || fail "%LOCALAPPDATA% is outside Wine's own C: drive: $windows_data"

# play_windows COMMAND: points start_game and stop_game at the Windows release that the command starts, as a player
# starts it, with no data folder given, and closes it with Alt+F4.
play_windows() {
    game=$1
    data=$windows_data
    data_options=()
    close_keys=alt+F4
}

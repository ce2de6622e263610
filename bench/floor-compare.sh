#!/bin/sh
# The game window against a raw raylib floor on one virtual 1280x720 screen, frame cap lifted.
# For each scene and round, the game runs, then the floor draws what the game's frame drew
# (meshes, triangles, screens of fragments, and the interface's 2D draw calls, batches,
# triangles and screens, the textured ones apart), then a plain raylib-cs program draws 500
# cubes (bench/Cubes); the runs alternate so all three see the same machine.
# Prints min/median/max of each figure and of the paired ratios (each round's game against the
# floor or the cubes of the same round), and at the end a BenchmarkDotNet reload of "GamePlay".
# On a loaded machine only the paired ratios mean anything.
# With --published first, the game is the shipped build (dotnet publish, ReadyToRun) instead.
# A SCENE ending in .txt is an automation script to play instead, e.g. bench/level2-living-room.txt.
# Usage: bench/floor-compare.sh [--published] [ROUNDS] [FRAMES] [SCENE...]   (defaults: 3 600 GamePlay Game-c# Menu)
set -e
cd "$(dirname "$0")/.."
if [ "$1" != "--on-screen" ]; then
    game="dotnet src/Desktop/bin/Release/net10.0/Household.dll"
    if [ "$1" = "--published" ]; then
        shift
        dotnet publish -c Release -r linux-x64 -v q -o bench/bin/published src/Desktop >/dev/null
        game=bench/bin/published/Household
    else
        dotnet build -c Release -v q src/Desktop >/dev/null
    fi
    dotnet build -c Release -v q bench/Floor >/dev/null
    dotnet build -c Release -v q bench/Cubes >/dev/null
    exec xvfb-run -a -s "-screen 0 1280x720x24" sh bench/floor-compare.sh --on-screen "$game" "$@"
fi
game=$2
shift 2
rounds=${1:-3}
frames=${2:-600}
[ $# -gt 0 ] && shift
[ $# -gt 0 ] && shift
[ $# -eq 0 ] && set -- GamePlay Game-c# Menu
floor=bench/Floor/bin/Release/net10.0/Household.Floor.dll
cubes=bench/Cubes/bin/Release/net10.0/Household.Cubes.dll
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# figure NAME FILE: the number a report line gives for the figure, 0 for an interface figure the report lacks.
figure() {
    case $1 in
        ui-*) value=$(figure_in "$@"); echo "${value:-0}"; return ;;
    esac
    figure_in "$@"
}

figure_in() {
    case $1 in
        first) sed -n 's/^First frame: \([0-9.]*\) ms.*/\1/p' "$2" ;;
        shown) sed -n 's/^Window shown: \([0-9.]*\) ms.*/\1/p' "$2" ;;
        rss10) sed -n 's/^Memory at [0-9.]* s: resident \([0-9]*\) MB.*/\1/p' "$2" ;;
        pss10) sed -n 's/^Memory at [0-9.]* s:.*, Pss \([0-9]*\) MB.*/\1/p' "$2" ;;
        anon10) sed -n 's/^Memory at [0-9.]* s:.*, anonymous \([0-9]*\) MB.*/\1/p' "$2" ;;
        mean) sed -n 's/^Frame times.* \([0-9.]*\) ms a frame.*/\1/p' "$2" ;;
        median) sed -n 's/^After the first frame: median \([0-9.]*\) ms.*/\1/p' "$2" ;;
        worst) sed -n 's/^After the first frame:.*worst \([0-9.]*\) ms.*/\1/p' "$2" ;;
        load) sed -n 's/^The [0-9]* frames after the first: worst \([0-9.]*\) ms.*/\1/p' "$2" ;;
        hitch) sed -n 's/^Against the frames around it: worst \([0-9.]*\) times.*/\1/p' "$2" ;;
        meshes) sed -n 's/^Drawn a frame: \([0-9]*\) meshes.*/\1/p' "$2" ;;
        triangles) sed -n 's/^Drawn a frame:.* \([0-9]*\) triangles.*/\1/p' "$2" ;;
        screens) sed -n 's/^Drawn a frame:.* \([0-9.]*\) screens.*/\1/p' "$2" ;;
        ui-draws) sed -n 's/^Drawn a frame:.*; interface: \([0-9]*\) draw calls.*/\1/p' "$2" ;;
        ui-batches) sed -n 's/^Drawn a frame:.*; interface: [0-9]* draw calls in \([0-9]*\) batches.*/\1/p' "$2" ;;
        ui-triangles) sed -n 's/^Drawn a frame:.*; interface: [^;]* batches, triangles \([0-9]*\),.*/\1/p' "$2" ;;
        ui-screens) sed -n 's/^Drawn a frame:.*; interface: [^;]* batches, triangles [0-9]*, screens \([0-9.]*\),.*/\1/p' "$2" ;;
        ui-textured-draws) sed -n 's/^Drawn a frame:.*textured: \([0-9]*\) draw calls.*/\1/p' "$2" ;;
        ui-textured-triangles) sed -n 's/^Drawn a frame:.*textured: [0-9]* draw calls, triangles \([0-9]*\),.*/\1/p' "$2" ;;
        ui-textured-screens) sed -n 's/^Drawn a frame:.*textured: [0-9]* draw calls, triangles [0-9]*, screens \([0-9.]*\).*/\1/p' "$2" ;;
        memory) sed -n 's/^Resident memory: \([0-9]*\) MB.*/\1/p' "$2" ;;
    esac
}

# spread LABEL: min/median/max of the numbers on standard input.
spread() {
    sort -g | awk -v label="$1" '{ v[NR] = $1 } END {
        if (NR == 0) { printf "  %-34s no figures\n", label; exit }
        printf "  %-34s min %8.2f   median %8.2f   max %8.2f\n", label, v[1], v[int((NR + 1) / 2)], v[NR] }'
}

for scene in "$@"; do
    : >"$work/rows"
    round=1
    while [ "$round" -le "$rounds" ]; do
        data="$work/data-$round"
        mkdir -p "$data"
        case $scene in
            *.txt) start="--script $scene" ;;
            *) start="--scene $scene" ;;
        esac
        # A script cut short by --frames ends the game with a script's failure code; the figures are printed all the same.
        $game --data-dir "$data" $start --frames "$frames" --frame-times --ads off >"$work/game" 2>&1 || :
        # The meshes cover what the whole frame wrote less the interface's share.
        mesh_screens=$(awk -v all="$(figure screens "$work/game")" -v ui="$(figure ui-screens "$work/game")" \
            'BEGIN { s = all - ui; printf "%.4f", s < 0 ? 0 : s }')
        dotnet "$floor" --draws "$(figure meshes "$work/game")" --triangles "$(figure triangles "$work/game")" \
            --screens "$mesh_screens" --frames "$frames" \
            --ui-draws "$(figure ui-draws "$work/game")" --ui-batches "$(figure ui-batches "$work/game")" \
            --ui-triangles "$(figure ui-triangles "$work/game")" --ui-screens "$(figure ui-screens "$work/game")" \
            --ui-textured-draws "$(figure ui-textured-draws "$work/game")" \
            --ui-textured-triangles "$(figure ui-textured-triangles "$work/game")" \
            --ui-textured-screens "$(figure ui-textured-screens "$work/game")" >"$work/floor" 2>&1
        dotnet "$cubes" "$frames" >"$work/cubes" 2>&1
        echo "$(figure first "$work/game") $(figure first "$work/floor") $(figure mean "$work/game") $(figure mean "$work/floor")" \
            "$(figure median "$work/game") $(figure worst "$work/game") $(figure memory "$work/game") $(figure memory "$work/floor")" \
            "$(figure meshes "$work/game") $(figure triangles "$work/game") $(figure screens "$work/game") $(figure load "$work/game")" \
            "$(figure median "$work/floor") $(figure worst "$work/floor")" \
            "$(figure ui-draws "$work/game") $(figure ui-batches "$work/game") $(figure ui-triangles "$work/game")" \
            "$(figure ui-screens "$work/game") $(figure ui-textured-draws "$work/game") $(figure ui-textured-triangles "$work/game")" \
            "$(figure ui-textured-screens "$work/game") $(figure screens "$work/floor")" \
            "$(figure hitch "$work/game") $(figure hitch "$work/floor")" \
            "$(figure shown "$work/game") $(figure shown "$work/floor") $(figure shown "$work/cubes") $(figure first "$work/cubes")" \
            "$(figure rss10 "$work/game") $(figure pss10 "$work/game") $(figure anon10 "$work/game")" \
            "$(figure rss10 "$work/floor") $(figure pss10 "$work/floor") $(figure anon10 "$work/floor")" \
            "$(figure rss10 "$work/cubes") $(figure pss10 "$work/cubes") $(figure mean "$work/cubes")" >>"$work/rows"
        round=$((round + 1))
    done
    echo "$scene: $rounds rounds of $frames frames, game then floor then cubes"
    awk '{ print $9 }' "$work/rows" | spread "meshes drawn a frame"
    awk '{ print $10 }' "$work/rows" | spread "triangles drawn a frame"
    awk '{ print $11 }' "$work/rows" | spread "screens of fragments a frame"
    awk '{ print $22 }' "$work/rows" | spread "screens of fragments, floor"
    awk '{ print $15 }' "$work/rows" | spread "interface draw calls a frame"
    awk '{ print $16 }' "$work/rows" | spread "interface batches a frame"
    awk '{ print $17 }' "$work/rows" | spread "interface triangles a frame"
    awk '{ print $18 }' "$work/rows" | spread "interface screens a frame"
    awk '{ print $19 }' "$work/rows" | spread "of them textured: draw calls"
    awk '{ print $20 }' "$work/rows" | spread "of them textured: triangles"
    awk '{ print $21 }' "$work/rows" | spread "of them textured: screens"
    awk '{ print $1 }' "$work/rows" | spread "first frame, game (ms)"
    awk '{ print $2 }' "$work/rows" | spread "first frame, floor (ms)"
    awk '{ print $1 / $2 }' "$work/rows" | spread "first frame, game/floor"
    awk '{ print $28 }' "$work/rows" | spread "first frame, cubes (ms)"
    awk '{ print $1 / $28 }' "$work/rows" | spread "first frame, game/cubes"
    awk '{ print $25 }' "$work/rows" | spread "window shown, game (ms)"
    awk '{ print $26 }' "$work/rows" | spread "window shown, floor (ms)"
    awk '{ print $27 }' "$work/rows" | spread "window shown, cubes (ms)"
    awk '{ print $25 / $27 }' "$work/rows" | spread "window shown, game/cubes"
    awk '{ print $25 / $26 }' "$work/rows" | spread "window shown, game/floor"
    awk '{ print $3 }' "$work/rows" | spread "frame, game (ms)"
    awk '{ print $4 }' "$work/rows" | spread "frame, floor (ms)"
    awk '{ print $3 / $4 }' "$work/rows" | spread "frame, game/floor"
    awk '{ print $12 / $5 }' "$work/rows" | spread "worst of 60 after the load/median"
    awk '{ print $6 / $5 }' "$work/rows" | spread "worst frame after the first/median"
    awk '{ print $14 / $13 }' "$work/rows" | spread "the same, floor"
    awk '{ print $23 }' "$work/rows" | spread "worst frame/median of the 61 around"
    awk '{ print $24 }' "$work/rows" | spread "the same, floor"
    awk '{ print $23 / $24 }' "$work/rows" | spread "the same, game/floor"
    awk '{ print $7 }' "$work/rows" | spread "resident memory, game (MB)"
    awk '{ print $8 }' "$work/rows" | spread "resident memory, floor (MB)"
    awk '{ print $29 }' "$work/rows" | spread "resident at 10 s, game (MB)"
    awk '{ print $32 }' "$work/rows" | spread "resident at 10 s, floor (MB)"
    awk '{ print $35 }' "$work/rows" | spread "resident at 10 s, cubes (MB)"
    awk '{ print $29 - $32 }' "$work/rows" | spread "resident at 10 s, game - floor"
    awk '{ print $30 }' "$work/rows" | spread "Pss at 10 s, game (MB)"
    awk '{ print $33 }' "$work/rows" | spread "Pss at 10 s, floor (MB)"
    awk '{ print $36 }' "$work/rows" | spread "Pss at 10 s, cubes (MB)"
    awk '{ print $30 - $33 }' "$work/rows" | spread "Pss at 10 s, game - floor"
    awk '{ print $31 - $34 }' "$work/rows" | spread "anonymous at 10 s, game - floor"
    awk '{ print $37 }' "$work/rows" | spread "frame, cubes (ms)"
done

# The reload is headless and needs no screen, but runs here so that one command gives every figure.
echo "A reload of \"GamePlay\" (BenchmarkDotNet, short run):"
dotnet run -c Release --project bench -- --filter '*GamePlayReload*' --job short 2>&1 | grep '^| GamePlayReload' || echo "  no figure"

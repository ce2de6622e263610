#!/bin/sh
# Mean frames per second of the game window under a virtual 1280x720 display, frame cap lifted.
# Usage: bench/window-fps.sh [SCENE] [FRAMES] [more game options]   (defaults: GamePlay 600)
set -e
scene=${1:-GamePlay}
frames=${2:-600}
[ $# -gt 0 ] && shift
[ $# -gt 0 ] && shift
cd "$(dirname "$0")/.."
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
dotnet build -c Release -v q src/Desktop >/dev/null
xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --no-build --project src/Desktop -- \
    --data-dir "$data" --scene "$scene" --frames "$frames" --frame-times "$@"

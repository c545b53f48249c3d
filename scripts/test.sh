#!/usr/bin/env bash
# Installs what the tests need, builds everything and runs all tests. Ends on "N passed, N failed".
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

scripts/install-test-packages.sh
dotnet build Rivuzav.slnx -c Release -v quiet

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"

run() {
  local project=$1 name=$2
  shift 2
  dotnet test "tests/$project" -c Release --no-build --results-directory "$results" --logger "trx;LogFileName=$name.trx" \
    --blame-hang-timeout 5min --blame-hang-dump-type none "$@" >"$results/$name.log" 2>&1 || touch "$results/$name.failed"
}

# A process holds one game at a time, so the game's test classes are dealt out over several. The last takes all the rest.
shares=6
rest=""
for ((share = 1; share < shares; share++)); do
  classes=$(grep -rhoP --include='*.cs' 'class \K\w+Tests\b' tests/Game.Tests | sort -u | sed -n "$share~${shares}p")
  run Game.Tests "Game$share" --filter "$(sed 's/.*/FullyQualifiedName~.&./' <<<"$classes" | paste -sd '|')" &
  rest+=$(sed 's/.*/FullyQualifiedName!~.&.\&/' <<<"$classes" | tr -d '\n')
done
run Game.Tests "Game$shares" --filter "${rest%&}" &
run Engine.Tests Engine &
run TeamServer.Tests TeamServer &

# Kills the game while it saves, and checks every file and every restart.
dotnet run --project tools/Workshop -c Release --no-build -- saves --kills 25 --seed "$RANDOM" >"$results/Kills.log" 2>&1 \
  || touch "$results/Kills.failed" &
wait
tail -n 1 "$results/Kills.log"

# The real window runs by the wall clock, so it gets the machine to itself.
run Desktop.Tests Desktop

status=0
broken=""
for mark in "$results"/*.failed; do
  [ -e "$mark" ] || continue
  cat "${mark%.failed}.log"
  broken+=" $(basename "${mark%.failed}")"
  status=1
done

# A run that stopped before its end counts no failure of its own, so it is named here.
[ -z "$broken" ] || echo "These runs failed or stopped early:$broken"

total() { cat "$results"/*.trx | grep -oP "<Counters [^>]*?\b$1=\"\K\d+" | awk '{ sum += $1 } END { print sum + 0 }'; }
echo "$(total passed) passed, $(total failed) failed"
exit $status

#!/usr/bin/env bash
# Kills a running headless game with SIGKILL again and again on one profile, at random moments
# (while it starts, plays, commits or checkpoints), and checks after each kill that the store is
# whole, was not moved aside, and kept the progress of every earlier round.
# usage: tools/hard-kills.sh [ROUNDS] [GAME_DLL]
set -u
rounds=${1:-50}
dll=${2:-src/Desktop/bin/Debug/net10.0/IdleDanceHall.dll}
data=$(mktemp -d /tmp/idh-kills-XXXXXX)
db=$data/default.db
prev_coins=0 prev_level=0 grew=0 failed=0
for ((round = 1; round <= rounds; round++)); do
    lines=$(cat "$data/game.log" 2>/dev/null | grep -c "Idle Dance Hall starting")
    dotnet "$dll" --headless --data-dir "$data" >/dev/null 2>&1 &
    pid=$!
    # Wait for this round's start line, then let it play a random while (0.05 s to 4 s).
    for _ in $(seq 200); do
        now=$(cat "$data/game.log" 2>/dev/null | grep -c "Idle Dance Hall starting")
        ((now > lines)) && break
        sleep 0.05
    done
    sleep "$(python3 -c "import random; print(round(random.uniform(0.05, 4.0), 2))")"
    kill -9 "$pid"
    wait "$pid" 2>/dev/null
    read -r check coins level < <(python3 - "$db" <<'PY'
import sqlite3, sys
c = sqlite3.connect(sys.argv[1])
ok = c.execute("PRAGMA integrity_check").fetchone()[0]
row = dict(c.execute("SELECT key, value FROM prefs WHERE key IN ('0Coin', '0MainLevelProgress')").fetchall())
print(ok, row.get('0Coin', 0), row.get('0MainLevelProgress', 0))
PY
)
    aside=$(ls "$data" | grep -c corrupt)
    status=ok
    if [[ "$check" != ok || $aside -ne 0 || $coins -lt $prev_coins && $level -le $prev_level || $level -lt $prev_level ]]; then
        status=FAILED; failed=$((failed + 1))
    fi
    (( coins != prev_coins || level != prev_level )) && grew=$((grew + 1))
    echo "round $round: integrity $check, moved aside $aside, coins $prev_coins -> $coins, level $prev_level -> $level: $status"
    prev_coins=$coins prev_level=$level
done
errors=$(grep -c "\[Error\]" "$data/game.log")
echo "$rounds hard kills: $failed failed, progress kept and grown in $grew rounds, $errors error line(s) in the log"
grep "\[Error\]" "$data/game.log" | head -5
rm -rf "$data"
((failed == 0 && errors == 0))

#!/usr/bin/env bash
# The long fuzzing run of the save reader: damaged game.dat and persistent.dat files, generated
# from seeds, against the reader the game loads them with.
#   tools/fuzz/run.sh [INPUTS_PER_FILE] [FIRST_SEED]      (default 100000 from seed 1000000)
# A finding is printed with its seed; SaveMutator.Mutate(sample, seed) rebuilds the input.
set -euo pipefail
cd "$(dirname "$0")/../.."
export TILDA_FUZZ_INPUTS="${1:-100000}"
export TILDA_FUZZ_SEED="${2:-1000000}"
dotnet test tests/Tilda.Game.Tests --filter "FullyQualifiedName~SaveFuzzTests.The_long_run" \
  --logger "console;verbosity=detailed" 2>&1 | grep -E "inputs,|seed |Passed|Failed|Total tests|Error Message" || true

#!/bin/bash
# Copies the benchmarks' Release output and puts the game's own assemblies through crossgen2 (ReadyToRun), as
# `dotnet publish` does for players, so the frame benchmark can measure the code players run instead of code that
# compiles on first use. Needs a publish with ReadyToRun to have fetched crossgen2 once (tools/publish.sh does).
# Usage: tools/precompile-bench.sh OUT   then, in bench/WordSearch.Benchmarks: OUT/WordSearch.Benchmarks frame ...
set -euo pipefail
out=${1:?usage: tools/precompile-bench.sh OUT}
here=$(cd "$(dirname "$0")/.." && pwd)
bin="$here/bench/WordSearch.Benchmarks/bin/Release/net10.0"
dotnet build "$here/bench/WordSearch.Benchmarks" -c Release -nologo -v q -clp:ErrorsOnly
packages=${NUGET_PACKAGES:-$HOME/.nuget/packages}
crossgen=$(ls -d "$packages"/microsoft.netcore.app.crossgen2.linux-x64/*/tools/crossgen2 2>/dev/null | sort -V | tail -n 1)
[ -x "$crossgen" ] || { echo "no crossgen2 under $packages; run tools/publish.sh once" >&2; exit 2; }
runtime=$(dotnet --list-runtimes | awk '/^Microsoft.NETCore.App 10\./ { dir = $3 "/" $2 } END { gsub(/[\[\]]/, "", dir); print dir }')
rm -rf "$out"
cp -r "$bin" "$out"
for assembly in WordSearch.Engine WordSearch.Game WordSearch.Desktop Raylib-cs; do
  "$crossgen" "$bin/$assembly.dll" -o "$out/$assembly.dll" -r "$runtime/*.dll" -r "$bin/*.dll" \
    --targetos:linux --targetarch:x64 -O > /dev/null
done
echo "precompiled benchmarks in $out"

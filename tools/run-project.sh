#!/bin/sh
# run-project.sh PROJECT ASSEMBLY [ARGUMENT...]: builds a project in Release and runs it in the caller's folder.
# The build says nothing unless it fails, and then on standard error.
set -eu
root=$(cd "$(dirname "$0")/.." && pwd)
project=$1
assembly=$2
shift 2

if ! command -v dotnet >/dev/null; then
  echo "Tumbleberry needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
fi

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
[ -d "$root/artifacts" ] || echo "Building for the first time; this takes a minute." >&2
if ! log=$(cd "$root" && dotnet build "$project" -c Release -v q 2>&1); then
  echo "$log" >&2
  exit 1
fi

exec dotnet "$root/artifacts/bin/$(basename "$project" .csproj)/release/$assembly.dll" "$@"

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
name=$(basename "$project" .csproj)
program="$root/artifacts/bin/$name/release/$assembly.dll"
stamp="$root/artifacts/stamps/$name"

# What the last good build was made from. Asking the build whether it is up to date takes seconds; reading every file
# that can go into one takes a few hundredths, and sees what no timestamp would: a checkout, a copy, an edit within the
# same second. The SDKs on hand count too.
sources() {
  list=$(
    cd "$root" &&
      find src content third_party tools -type f -exec cksum {} + &&
      find . -maxdepth 1 -type f \( -name '*.props' -o -name '*.targets' -o -name '*.slnx' -o -name global.json \
        -o -iname nuget.config -o -name .editorconfig \) -exec cksum {} + &&
      { ls "$(dirname "$(readlink -f "$(command -v dotnet)")")/sdk" 2>/dev/null || true; }
  ) && printf '%s\n' "$list" | cksum
}

# A build by other means (./test, an IDE) may have left the program from other sources since the stamp was written.
is_as_stamped() {
  [ -f "$stamp" ] && [ -f "$program" ] && now=$(sources) && [ "$now" = "$(cat "$stamp")" ] &&
    [ -z "$(find "$(dirname "$program")" -cnewer "$stamp" | head -n 1)" ]
}

if is_as_stamped; then
  exec dotnet "$program" "$@"
fi

[ -d "$root/artifacts" ] || echo "Building for the first time; this takes a minute." >&2
rm -f "$stamp"

# Taken before the build, so that a file changed while it runs leaves a stamp that the next run will not match.
before=$(sources) || before=
stamps=$(dirname "$stamp")
mkdir -p "$stamps" && : >"$stamps/.building.$$" || before=
if ! log=$(cd "$root" && dotnet build "$project" -c Release -v q 2>&1); then
  rm -f "$stamps/.building.$$"
  echo "$log" >&2
  exit 1
fi

# The build also writes the programs of the projects this one refers to, from the same sources: each program it wrote
# is stamped with them too, or ./play would build again after ./dev, with nothing changed.
if [ -n "$before" ]; then
  for built in "$root"/artifacts/bin/*/release; do
    other=$(basename "$(dirname "$built")")
    if [ "$other" = "$name" ] || [ -n "$(find "$built" -newer "$stamps/.building.$$" | head -n 1)" ]; then
      echo "$before" >"$stamps/$other.$$" && mv -f "$stamps/$other.$$" "$stamps/$other"
    fi
  done
fi

rm -f "$stamps/.building.$$"

exec dotnet "$program" "$@"

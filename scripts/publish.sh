#!/usr/bin/env bash
# Makes a folder that plays from anywhere with no SDK: the program, its runtime, the baked content, fonts and licences.
source "$(dirname "$0")/common.sh"

if [[ ${1:-} == -* ]]; then
  echo "Usage: ./dev publish [DIR [RUNTIME]]    (by default artifacts/Mirvane, for this machine; or win-x64, osx-arm64)"
  exit
fi
folder=${1:-$root/artifacts/Mirvane}
runtime=${2:-$(dotnet msbuild "$root/src/Vostrel.MRV.Desktop" -getProperty:RuntimeIdentifier)}
(($#)) || rm -rf "$folder"
if [[ -n $(ls -A "$folder" 2>/dev/null) ]]; then
  echo "$folder is not empty. Name a new folder." >&2
  exit 1
fi
need "${fonts[@]}"

# Built apart from the everyday build, which would otherwise be restored and compiled all over again.
work=$root/artifacts/publishing
dotnet publish "$root/src/Vostrel.MRV.Desktop" -c Release -r "$runtime" -o "$folder" -v quiet \
  -p:SelfContained=true -p:PublishReadyToRun=true -p:DebugType=none -p:ArtifactsPath="$work"
find "$folder" -name '*.pdb' -delete

# The sources of pictures, sounds and texts stay behind.
tar -C "$root" -c --exclude='*.svg' --exclude='*.abc' --exclude=_lib --exclude=content/Text content | tar -C "$folder" -x

mkdir -p "$folder/fonts" "$folder/licences"
for package in $(printf '%s\n' "${fonts[@]}" | grep '^fonts-'); do
  dpkg-query -L "$package" | grep -E '\.tt[fc]$' | xargs cp -t "$folder/fonts"
  cp "/usr/share/doc/$package/copyright" "$folder/licences/$package.txt"
done
cp "$root"/docs/licences/* "$folder/licences"

# The drawing libraries and the runtime bring long notices of their own.
packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')
for notice in "$packages"/{skiasharp,harfbuzzsharp}.nativeassets.linux/*/THIRD-PARTY-NOTICES.txt \
  "$packages/microsoft.netcore.app.runtime.$runtime"/*/THIRD-PARTY-NOTICES.TXT; do
  cp "$notice" "$folder/licences/$(basename "$(dirname "$(dirname "$notice")")").txt"
done
echo "Published to $folder ($(du -sh "$folder" | cut -f1)). Start it with $folder/Mirvane."

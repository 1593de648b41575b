#!/usr/bin/env bash
# Builds a self-contained release folder, and an archive of it, for each runtime named (linux-x64, win-x64,
# osx-arm64) under artifacts/: the game precompiled, its licences, a README for players, and on Linux a desktop
# entry and the icon. Where it is unpacked nothing else is needed, neither the SDK nor a runtime.
#   tools/release.sh linux-x64 win-x64 osx-arm64
set -euo pipefail
cd "$(dirname "$0")/.."

if [ "$#" -eq 0 ]; then
  echo "usage: tools/release.sh RID... (linux-x64, win-x64, osx-arm64)" >&2
  exit 2
fi

project=src/Porcelain.Desktop
version=$(dotnet msbuild "$project" -getProperty:Version)
dotnet_root=$(dirname "$(readlink -f "$(command -v dotnet)")")

for rid in "$@"; do
  case "$rid" in
    linux-x64 | win-x64 | osx-arm64) ;;
    *) echo "tools/release.sh: $rid is not one of linux-x64, win-x64, osx-arm64" >&2; exit 2 ;;
  esac
  name="porcelain-$version-$rid"
  out="artifacts/$name"
  rm -rf "$out" "$out.tar.gz" "$out.zip"
  # Ready-to-run: the game's code is compiled ahead, so its first frames do not wait for the runtime's compiler. One
  # composite image with the runtime's own libraries, so that their generic code over the game's types is compiled
  # ahead too (apart, some 600 methods were compiled at start, about 40 ms).
  dotnet publish "$project" -c Release -r "$rid" --self-contained -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true \
    -o "$out" -v quiet -nologo

  # The documentation files are for the build alone.
  rm -f "$out"/Porcelain.*.xml

  # The program under the name players look for; the host finds the game beside it by its own recorded name.
  if [ "$rid" = win-x64 ]; then
    mv "$out/Porcelain.Desktop.exe" "$out/Porcelain.exe"
  else
    mv "$out/Porcelain.Desktop" "$out/porcelain"
    chmod +x "$out/porcelain"
  fi

  mkdir -p "$out/licences"
  cp "$project"/Fonts/*-LICENSE.txt tools/release/licences/*.txt "$out/licences/"
  cp "$dotnet_root/LICENSE.txt" "$out/licences/dotnet-LICENSE.txt"
  cp "$dotnet_root/ThirdPartyNotices.txt" "$out/licences/dotnet-THIRD-PARTY-NOTICES.txt"
  sed "s/@VERSION@/$version/" tools/release/README.txt > "$out/README.txt"
  if [ "$rid" = linux-x64 ]; then
    cp tools/release/porcelain.desktop "$out/porcelain.desktop"
    cp "$project/Icon/icon-256.png" "$out/porcelain.png"
  fi

  if [ "$rid" = win-x64 ]; then
    (cd artifacts && zip -qr "$name.zip" "$name")
    echo "artifacts/$name/ and artifacts/$name.zip"
  else
    tar -C artifacts -czf "$out.tar.gz" "$name"
    echo "artifacts/$name/ and artifacts/$name.tar.gz"
  fi
done

#!/usr/bin/env bash
# Makes the save fixtures from the hand-written JSON files with openssl alone, as another tool would from
# the file format: 16 bytes of vector, then AES-128-CBC with PKCS#7 padding of the UTF-8 text.
# current and older-table use the build's key (saveKey in assets/settings.json); older-key uses the
# older per-install key 00112233445566778899aabbccddeeff, stored as the preference "key" in its Base64
# form ABEiM0RVZneImaq7zN3u/w==. older-key.json starts with a byte-order mark on purpose.
set -eu
cd "$(dirname "$0")"
settings=../../../../assets/settings.json
build=$(sed -n 's/.*"saveKey": *"\([^"]*\)".*/\1/p' "$settings" | base64 -d | od -An -tx1 | tr -d ' \n')
older=00112233445566778899aabbccddeeff

make() { # name key vector
  printf '%s' "$3" | sed 's/../\\x&/g' | xargs -0 printf > "$1.torvel1"
  openssl enc -aes-128-cbc -K "$2" -iv "$3" -in "$1.json" >> "$1.torvel1"
}

make current "$build" 0f1e2d3c4b5a69788796a5b4c3d2e1f0
make older-key "$older" 1032547698badcfe0123456789abcdef
make older-table "$build" a0a1a2a3a4a5a6a7a8a9aaabacadaeaf

#!/usr/bin/env bash
# Copies the typefaces that the game ships from Debian's font packages into src/Desktop/Fonts, with their licences.
# The Chinese, Japanese and Korean faces hold tens of thousands of letters, so each is cut to the letters of its own column
# of the language table, its language's name in the picker, and the printable ASCII. Run it again whenever the table changes;
# the content check says when it is due.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
source "$root/tools/scripts/packages.sh"
install_missing fonts-quicksand fonts-comfortaa fonts-noto-core fonts-noto-cjk fonttools

fonts=$root/src/Desktop/Fonts
table=$root/src/Content/Tables/language.tsv
names=$root/src/Framework/Settings/OfferedLanguage.cs
truetype=/usr/share/fonts/truetype
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# whole FILE LICENCE: a face that is small enough to ship as it is.
whole() {
  cp "$1" "$fonts/"
  cp "$2" "$fonts/$(basename "${1%.*}").license.txt"
}

# trim SOURCE NAME [OPTIONS...]: a face cut to the letters that the options give. A collection's faces are OpenType.
trim() {
  local source=$1 name=$2 kind=${1##*.}
  [[ $kind != ttc ]] || kind=otf
  pyftsubset "$source" "${@:3}" --layout-features='*' --name-IDs='*' --name-legacy --notdef-outline \
    --output-file="$fonts/$name.$kind"
  cp "$licence" "$fonts/$name.license.txt"
}

# The letters of one column of the language table, and of the language's own name.
letters() {
  local column
  column=$(sed -n 2p "$table" | tr '\t' '\n' | grep -nx "$1" | cut -d: -f1)
  tail -n +3 "$table" | cut -f "$column"
  grep -o "\"[^\"]*\", \"$1\"" "$names"
  printf '%s' ' !"#$%&'"'"'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\]^_`abcdefghijklmnopqrstuvwxyz{|}~'
}

rm -f "$fonts"/*
whole $truetype/quicksand/Quicksand-Bold.ttf /usr/share/doc/fonts-quicksand/copyright
whole $truetype/comfortaa/Comfortaa-Bold.ttf /usr/share/doc/fonts-comfortaa/copyright
whole $truetype/noto/NotoSans-Bold.ttf /usr/share/doc/fonts-noto-core/copyright
whole $truetype/noto/NotoSansThai-Bold.ttf /usr/share/doc/fonts-noto-core/copyright

# Only the numerals of the medals' ranks, which none of the faces above has.
licence=/usr/share/doc/fonts-noto-core/copyright
trim $truetype/noto/NotoSansSymbols-Bold.ttf NotoSansSymbols-Bold --unicodes='U+2150-218F'

# The faces' order in Debian's collection: Japanese, Korean, simplified and traditional Chinese.
licence=/usr/share/doc/fonts-noto-cjk/copyright
number=0
for column in JA KO CN ZH_TW; do
  letters "$column" >"$scratch/$column.txt"
  trim /usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc "NotoSansCJK-Bold-$column" --font-number=$number \
    --text-file="$scratch/$column.txt"
  ((++number))
done
du -ch "$fonts" | tail -1

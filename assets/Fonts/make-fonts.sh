#!/usr/bin/env bash
# Rebuilds the subset fonts in this folder from Debian's Noto Sans (Latin and Cyrillic) and Noto Sans CJK JP
# (Japanese, the fallback for what Noto Sans lacks).
# Needs: apt-get install -y fonts-noto-core fonts-noto-cjk python3-fonttools kanjidic
set -euo pipefail
cd "$(dirname "$0")"

# The kanji kept: the jouyou kanji (grades 1-6 and 8 in KANJIDIC, plus the four added in 2010 that are outside
# JIS X 0208) and every JIS X 0208 level-1 kanji, which covers the kanji of everyday words; plus any characters
# listed in extra-kanji.txt (kanji of the game's own texts beyond those).
/usr/bin/python3 - <<'PY'
import os
import re
jouyou = []
for line in open('/usr/share/edict/kanjidic', 'rb').read().decode('euc_jp').splitlines():
    if line.startswith('#'):
        continue
    fields = line.split(' ')
    grade = next((int(f[1:]) for f in fields if re.fullmatch(r'G\d+', f)), None)
    if grade in (1, 2, 3, 4, 5, 6, 8):
        jouyou.append(fields[0])
jouyou += ['\U00020B9F', '\u5861', '\u525D', '\u9830']
level1 = [bytes([0xA0 + row, 0xA0 + cell]).decode('euc_jp')
          for row in range(16, 48) for cell in range(1, 95) if not (row == 47 and cell > 51)]
extra = open('extra-kanji.txt', encoding='utf-8').read().split() if os.path.exists('extra-kanji.txt') else []
open('kanji.txt', 'w', encoding='utf-8').write(''.join(sorted(set(jouyou) | set(level1) | set(''.join(extra)))) + '\n')
PY

# Latin (with Latin-1 and Extended-A and -B), Cyrillic with its supplement, general punctuation, currency signs and
# letter-like symbols (No, TM).
latin="U+0020-007E,U+00A0-024F,U+0400-052F,U+2000-206F,U+20A0-20CF,U+2100-214F"
for weight in Regular Bold; do
    /usr/bin/python3 -m fontTools.subset "/usr/share/fonts/truetype/noto/NotoSans-$weight.ttf" \
        --unicodes="$latin" --layout-features='' --no-hinting --output-file="NotoSans-$weight-Subset.ttf"
done

# The same Latin core (so a Japanese line keeps one design for its digits), a few symbols, CJK punctuation, kana,
# full-width forms and the kanji above.
ranges="U+0020-007E,U+00A0-017F,U+0400-04FF,U+2000-206F,U+20A0-20CF,U+2116,U+2190-2193,U+2605-2606,U+2665,U+266A,U+3000-30FF,U+FF00-FFEF"
for weight in Regular Bold; do
    /usr/bin/python3 -m fontTools.subset "/usr/share/fonts/opentype/noto/NotoSansCJK-$weight.ttc" --font-number=0 \
        --text-file=kanji.txt --unicodes="$ranges" --layout-features='' --no-hinting --desubroutinize \
        --output-file="NotoSansCJKjp-$weight-Subset.otf"
done

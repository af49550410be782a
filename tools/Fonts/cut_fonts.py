#!/usr/bin/env python3
"""Makes assets/Fonts from the full fonts, cutting the CJK ones down to what the game can show.

    python3 tools/Fonts/cut_fonts.py SOURCE_FOLDER

Needs fontTools. SOURCE_FOLDER holds, at any depth, the static TrueType files named below (Nunito and the Noto Sans
families, all under the SIL Open Font License). Each CJK font keeps the characters of its language's file in
assets/Text and, for players' names, the everyday part of that language's national character set.
Run it again when a translation gains a character that the fonts lack.
"""
import json
import shutil
import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

ASSETS = Path(__file__).resolve().parents[2] / "assets"
FONTS = ASSETS / "Fonts"
SIZE_LIMIT = 7_000_000

WHOLE_FONTS = {
    "Nunito-Black.ttf": "Nunito_900Black.ttf",
    "Nunito-Bold.ttf": "Nunito_700Bold.ttf",
    "NotoSansArabic-ExtraBold.ttf": "NotoSansArabic_800ExtraBold.ttf",
    "NotoSansArabic-SemiBold.ttf": "NotoSansArabic_600SemiBold.ttf",
}

# Shipped name: source, language, and the ranges of a legacy encoding that hold its punctuation, kana and everyday characters.
CUT_FONTS = {
    "NotoSansSC-Bold.ttf": ("NotoSansSC_700Bold.ttf", "zh-CN", "gb2312", [(0xA1A1, 0xA3FE), (0xB0A1, 0xD7F9)]),
    "NotoSansTC-Bold.ttf": ("NotoSansTC_700Bold.ttf", "zh-TW", "big5", [(0xA140, 0xA1FE), (0xA440, 0xC67E)]),
    "NotoSansJP-Bold.ttf": ("NotoSansJP_700Bold.ttf", "ja", "euc_jp", [(0xA1A1, 0xA5FE), (0xB0A1, 0xCFD3)]),
    "NotoSansKR-Bold.ttf": ("NotoSansKR_700Bold.ttf", "ko", "euc_kr", [(0xA4A1, 0xA4D3), (0xB0A1, 0xC8FE)]),
}

# This font also takes what the other languages' texts borrow, such as symbols and the names of languages.
FIRST_FALLBACK = "zh-CN"


def encoded_characters(encoding, ranges):
    codes = (code for first, last in ranges for code in range(first, last + 1))
    decoded = (code.to_bytes(2, "big").decode(encoding, "ignore") for code in codes)
    return {text for text in decoded if len(text) == 1 and not text.isascii()}


def used_characters(language):
    pattern = "*.json" if language == FIRST_FALLBACK else f"{language}.json"
    tables = (json.loads(path.read_text(encoding="utf-8-sig")) for path in (ASSETS / "Text").glob(pattern))
    return {character for table in tables for text in table.values() for character in text}


def find(folder, name):
    return next(folder.rglob(name), None) or sys.exit(f"{name} is not in {folder}")


def cut(source, target, characters):
    font = TTFont(source, recalcTimestamp=False)
    subsetter = subset.Subsetter(subset.Options(hinting=False, layout_features=["ccmp"], name_IDs=["*"]))
    subsetter.populate(text="".join(characters))
    subsetter.subset(font)
    font.save(target)


def main(folder):
    for name, source in WHOLE_FONTS.items():
        shutil.copyfile(find(folder, source), FONTS / name)
    with ProcessPoolExecutor() as pool:
        jobs = [
            pool.submit(cut, find(folder, source), FONTS / name, used_characters(language) | encoded_characters(encoding, ranges))
            for name, (source, language, encoding, ranges) in CUT_FONTS.items()
        ]
        for job in jobs:
            job.result()
    total = sum(path.stat().st_size for path in FONTS.glob("*.ttf"))
    print(f"The fonts take {total:,} bytes.")
    if total > SIZE_LIMIT:
        sys.exit(f"That is more than the {SIZE_LIMIT:,} allowed.")


if __name__ == "__main__":
    if len(sys.argv) != 2:
        sys.exit(__doc__)
    main(Path(sys.argv[1]))

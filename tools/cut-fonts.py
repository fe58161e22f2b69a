#!/usr/bin/env python3
"""Remakes the Noto fallback fonts in assets/Fonts. Needs hb-subset and Debian's fonts-noto-core and fonts-noto-cjk.

The CJK font is cut to the common-use characters of each national standard, plus whatever the language tables hold,
so run this again when a translation brings a rare character.
"""
import pathlib
import subprocess
import tempfile

ASSETS = pathlib.Path(__file__).resolve().parent.parent / "assets"
SYSTEM = pathlib.Path("/usr/share/fonts")

# Codec, first and last two-byte code.
COMMON_USE = [
    ("euc_jp", 0xA1A1, 0xA5FE),  # punctuation, full-width forms, kana
    ("euc_jp", 0xB0A1, 0xCFFE),  # JIS level 1 kanji
    ("gb2312", 0xB0A1, 0xD7FE),  # GB 2312 level 1 hanzi
    ("big5", 0xA440, 0xC67E),  # Big5 frequently used hanzi
    ("euc_kr", 0xA4A1, 0xA4D3),  # hangul letters
    ("euc_kr", 0xB0A1, 0xC8FE),  # KS X 1001 hangul syllables
]


def cut(source, name, *options):
    subprocess.run(["hb-subset", SYSTEM / source, "--no-hinting", "--name-IDs=*", "-o", ASSETS / "Fonts" / name, *options], check=True)


def cjk_characters():
    text = "".join(table.read_text("utf-8") for table in (ASSETS / "Localization").glob("*/Language.json"))
    for codec, first, last in COMMON_USE:
        text += "".join(code.to_bytes(2, "big").decode(codec, "ignore") for code in range(first, last + 1))
    return "".join(sorted({character for character in text if character >= "\u2010"}))


for script in ("Arabic", "Devanagari", "Hebrew", "Thai"):
    cut(f"truetype/noto/NotoSans{script}-Bold.ttf", f"NotoSans{script}-Bold.ttf", "--unicodes=*", "--layout-features=*")
cut("truetype/noto/NotoSans-Bold.ttf", "NotoSans-Bold.ttf", "--unicodes=20-52F,1E00-20BF,2116,2122,2212")
with tempfile.NamedTemporaryFile("w", encoding="utf-8") as characters:
    characters.write(cjk_characters())
    characters.flush()
    cut("opentype/noto/NotoSansCJK-Bold.ttc", "NotoSansCJK-Bold.otf", "--layout-features=", f"--text-file={characters.name}")

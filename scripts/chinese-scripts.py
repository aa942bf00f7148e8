#!/usr/bin/env python3
"""Writes tests/Vostrel.MRV.Tests/content/chinese-scripts.txt, the table that ChineseScriptTests checks the Chinese texts with.

It reads the character and phrase tables of OpenCC (Apache-2.0), which Debian's opencc package ships. Install it only to run this:
    apt-get install opencc && python3 scripts/chinese-scripts.py
"""
import os
import subprocess
import tempfile

DATA = "/usr/share/opencc"
OUT = os.path.join(os.path.dirname(__file__), "..", "tests", "Vostrel.MRV.Tests", "content", "chinese-scripts.txt")

# Characters that are right in both scripts in some words and not in others. Only these are checked by word. Left out: 台, since
# Taiwan writes 台灣 as readily as 臺灣; 准 and 划, since Taiwan's 不准 (forbidden) and 划了 (rowed) are right as they stand.
SIMPLIFIED_BY_WORD = "只里后干面余于系几松云制斗征表"


def table(name):
    with tempfile.TemporaryDirectory() as folder:
        text = os.path.join(folder, name + ".txt")
        subprocess.run(["opencc_dict", "-i", f"{DATA}/{name}.ocd2", "-o", text, "-f", "ocd2", "-t", "text"], check=True)
        with open(text, encoding="utf-8") as lines:
            return dict((key, value.split(" ")) for key, value in (line.rstrip("\n").split("\t") for line in lines))


def only_in_one(characters, reverse, tw_forms):
    """Characters that always become another one, and that no conversion in either direction writes."""
    written = {c for targets in characters.values() for c in targets} | tw_forms
    return sorted(c for c, targets in characters.items()
                  if len(c) == 1 and c not in targets and c not in written and c not in reverse)


def by_word(characters, phrases, chosen):
    """Two-character words that write an ambiguous character differently in the other script, and those that keep it."""
    ambiguous = {c for c, targets in characters.items() if len(c) == 1 and c in targets and len(targets) > 1}
    if chosen:
        ambiguous &= set(chosen)
    wrong, kept = set(), set()
    for word, targets in phrases.items():
        if len(word) != 2:
            continue
        converted = targets[0]
        for i, c in enumerate(word):
            if c in ambiguous:
                # As it stands in the other script's text: the neighbour already converted, this character not.
                spelled = converted[:i] + c + converted[i + 1:]
                (wrong if converted[i] != c else kept).add(spelled)
    return "".join(sorted(ambiguous)), sorted(wrong - kept), sorted(kept)


st, ts = table("STCharacters"), table("TSCharacters")
# Taiwan writes 群, 床, 峰 and the like where the other tables have 羣, 牀, 峯, so those are not Simplified there. 么 is Taiwan's
# form only of the rare 幺; in a game's text it is the Simplified half of 什么.
tw_forms = {targets[0] for targets in table("TWVariants").values()} - {"么"}
simplified_by_word = by_word(st, table("STPhrases"), SIMPLIFIED_BY_WORD)
traditional_by_word = by_word(ts, table("TSPhrases"), None)

with open(OUT, "w", encoding="utf-8") as out:
    out.write("# Made by scripts/chinese-scripts.py from the character and phrase tables of OpenCC 1.1.6 (Apache-2.0), as Debian's\n"
              "# opencc package ships them: characters that only one script writes, and two-character words whose ambiguous character\n"
              "# is written otherwise in the other script, with the words that keep it. Do not edit; run the script again.\n")
    for script, characters, (ambiguous, words, kept) in [("simplified", only_in_one(st, ts, tw_forms), simplified_by_word),
                                                         ("traditional", only_in_one(ts, st, set()), traditional_by_word)]:
        out.write(f"{script}: {''.join(characters)}\n{script} by word: {ambiguous}\n")
        out.write(f"{script} words: {' '.join(words)}\n{script} kept: {' '.join(kept)}\n")

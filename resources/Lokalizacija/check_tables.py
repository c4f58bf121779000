#!/usr/bin/env python3
"""Checks the text tables of every language against the English ones.

Usage: python3 check_tables.py [LANGUAGE ...]   (default: all 19 stored language names)
Exit status 0 when every checked language passes, 1 otherwise.
"""
import os
import re
import sys
import unicodedata
import xml.etree.ElementTree as ET

LANGUAGES = ["Engleski", "Francuski", "Spanski", "Ruski", "Nemacki", "Portugalski", "Arapski", "Holandski",
             "Srpski", "Hrvatski", "Malezijski", "Turski", "Italijanski", "Indonezanski", "Vietnamski", "Grcki",
             "Danski", "Tajlandski", "Poljski"]

RESOURCES = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))

TABLES = {
    "interface": "Lokalizacija/{}Interfejs.xml",
    "main": "Lokalizacija/{}.xml",
    "scaled": "Lokalizacija/Interfejs/{}.xml",
    "notification": "Lokalizacija2/{}Prevod.xml",
    "host": "Lokalizacija2/{}Host.xml",
}

# The scaled label table shows these entries on one line.
SINGLE_LINE = {"scaled": range(104, 112)}

# Entries that may read exactly as in English in every language (proper names, symbols). None so far:
# every entry is a word or sentence of its own language.
SAME_AS_ENGLISH = {"interface": set(), "main": set(), "scaled": set(), "notification": set(), "host": set()}

# Words that are spelt like the English ones in a given language (the "Expert" level).
COGNATES = {
    "Francuski": {"interface": {85}, "main": {106}, "scaled": {92}},
    "Holandski": {"interface": {85}, "main": {106}, "scaled": {92}},
}

SCRIPT = {"Arapski": "ARABIC", "Tajlandski": "THAI", "Ruski": "CYRILLIC", "Grcki": "GREEK"}

# Latin words a non-Latin table may keep: the app's name.
LATIN_WORDS_ALLOWED = re.compile(r"Chatterpup")

DECIMAL = re.compile(r"^[0-9]+(\.[0-9]+)?$")
# Markers of unfinished text; upper case only, since "todo" is an ordinary Spanish and Portuguese word.
PLACEHOLDER = re.compile(r"TODO|FIXME|XXX|(?i:lorem ipsum)|\[[^\]]*\]|\{\d*\}")


def script_of(ch):
    name = unicodedata.name(ch, "")
    return name.split(" ")[0] if name else ""


def letters(text):
    return [ch for ch in text if unicodedata.category(ch).startswith("L")]


def read_table(path, table, errors):
    """Returns the entries as (text, attributes) pairs, or None when the file cannot be used."""
    if not os.path.isfile(path):
        errors.append(f"{table}: missing file {os.path.relpath(path, RESOURCES)}")
        return None
    raw = open(path, "rb").read()
    if raw.startswith(b"\xef\xbb\xbf"):
        errors.append(f"{table}: starts with a byte order mark")
        return None
    try:
        text = raw.decode("utf-8")
    except UnicodeDecodeError as e:
        errors.append(f"{table}: not UTF-8 ({e})")
        return None
    if not re.match(r"<[A-Za-z_]", text):
        errors.append(f"{table}: the first node is not the root element")
    if "<!--" in text:
        errors.append(f"{table}: contains a comment")
    if "<?" in text or "<!" in text.replace("<!--", ""):
        errors.append(f"{table}: contains a declaration, DOCTYPE, CDATA or processing instruction")
    if "\r" in text:
        errors.append(f"{table}: contains carriage returns")
    parser = ET.XMLParser(target=ET.TreeBuilder(insert_comments=True, insert_pis=True))
    try:
        root = ET.fromstring(text, parser=parser)
    except ET.ParseError as e:
        errors.append(f"{table}: not well-formed XML ({e})")
        return None
    if (root.text or "").strip():
        errors.append(f"{table}: text before the first entry")
    entries = []
    for i, child in enumerate(root):
        if not isinstance(child.tag, str):
            errors.append(f"{table}: node {i} is a comment or processing instruction, not an entry")
            continue
        if (child.tail or "").strip():
            errors.append(f"{table}: text after entry {i}")
        if len(child):
            errors.append(f"{table}: entry {i} holds child elements")
        entries.append(("".join(child.itertext()), list(child.attrib.items())))
    return entries


def normalised(text):
    return " ".join(text.split()).casefold()


def check_language(lang, english):
    errors = []
    counts = {}
    for table, pattern in TABLES.items():
        entries = read_table(os.path.join(RESOURCES, pattern.format(lang)), table, errors)
        if entries is None:
            continue
        counts[table] = len(entries)
        if english is not None and table in english and len(entries) != len(english[table]):
            errors.append(f"{table}: {len(entries)} entries, English has {len(english[table])}")
        for i, (text, attrs) in enumerate(entries):
            where = f"{table} {i}"
            if not text.strip():
                errors.append(f"{where}: empty")
            if text != text.strip():
                errors.append(f"{where}: leading or trailing whitespace")
            if PLACEHOLDER.search(text):
                errors.append(f"{where}: looks like a placeholder: {text!r}")
            if table == "scaled":
                if not attrs:
                    errors.append(f"{where}: no scale attribute")
                elif not DECIMAL.match(attrs[0][1]) or not 0 < float(attrs[0][1]) <= 4:
                    errors.append(f"{where}: scale {attrs[0][1]!r} is not an invariant decimal in (0, 4]")
            if i in SINGLE_LINE.get(table, ()) and "\n" in text:
                errors.append(f"{where}: must be one line")
            check_script(lang, where, text, errors)
            if english is not None and lang != "Engleski" and i < len(english.get(table, [])):
                allowed = SAME_AS_ENGLISH[table] | COGNATES.get(lang, {}).get(table, set())
                if (normalised(text) == normalised(english[table][i][0]) and letters(text)
                        and i not in allowed):
                    errors.append(f"{where}: same as English: {text!r}")
    return errors, counts


def check_script(lang, where, text, errors):
    expected = SCRIPT.get(lang, "LATIN")
    found = letters(LATIN_WORDS_ALLOWED.sub("", text) if expected != "LATIN" else text)
    if not found:
        return
    scripts = {script_of(ch) for ch in found}
    if expected not in scripts:
        errors.append(f"{where}: no {expected.lower()} letters in {text!r}")
    others = scripts - {expected}
    if others:
        errors.append(f"{where}: letters of another script ({', '.join(sorted(others))}) in {text!r}")


def main(argv):
    langs = argv or LANGUAGES
    unknown = [l for l in langs if l not in LANGUAGES]
    if unknown:
        print("unknown language names:", ", ".join(unknown))
        return 1
    english = {}
    en_errors = []
    for table, pattern in TABLES.items():
        entries = read_table(os.path.join(RESOURCES, pattern.format("Engleski")), table, en_errors)
        if entries is not None:
            english[table] = entries
    failed = 0
    for lang in langs:
        errors, counts = check_language(lang, english)
        if errors:
            failed += 1
            print(f"{lang}: FAILED ({len(errors)} problems)")
            for e in errors:
                print(f"  {e}")
        else:
            summary = ", ".join(f"{t} {n}" for t, n in counts.items())
            print(f"{lang}: OK ({summary})")
    print(f"{len(langs) - failed} of {len(langs)} languages pass")
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))

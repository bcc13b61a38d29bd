#!/usr/bin/env python3
"""Writes the using directives of every file of the game and of the projects built on it.

Each file first gets a using for every namespace of the engine, the services and the game that it might name, and then
those that the compiler finds unneeded are removed. Run it again after moving code between folders:
    python3 tools/write-usings.py
"""
import json
import pathlib
import re
import subprocess
import sys
import urllib.parse

ROOT = pathlib.Path(__file__).resolve().parent.parent
LIBRARIES = ["src/Quorvale.Engine", "src/Quorvale.Services", "src/Quorvale.Game"]
STATIC = ["Quorvale.Game.Look.Kit"]
LIBRARY_FIRST = ("Quorvale.Game.csproj", "Quorvale.Testing.csproj")
PROJECTS = ["src/Quorvale.Game/Quorvale.Game.csproj", "benchmarks/Quorvale.Benchmarks/Quorvale.Benchmarks.csproj",
            *sorted(str(path.relative_to(ROOT)) for path in ROOT.glob("tests/*/*.csproj")
                    if "Quorvale.Game" in path.read_text() or "Quorvale.Testing" in path.read_text())]

NAMESPACE = re.compile(r"^namespace ([\w.]+);", re.M)
USING = re.compile(r"^using (static )?([\w.]+)(?: = .*)?;$")


def sources(folder):
    return [path for path in (ROOT / folder).rglob("*.cs") if not {"bin", "obj"} & set(path.parts)]


def order(line):
    match = USING.match(line)
    name = match.group(2)
    alias = " = " in line
    return (alias, bool(match.group(1)), not (name == "System" or name.startswith("System.")), name)


def write(path, namespaces):
    lines = path.read_text().split("\n")
    start = 0
    while start < len(lines) and (lines[start] == "" or lines[start].startswith("//")) and not lines[start].startswith("using "):
        start += 1
    end = start
    while end < len(lines) and (USING.match(lines[end]) or lines[end] == ""):
        end += 1
    existing = [line for line in lines[start:end] if line]
    own = NAMESPACE.search(path.read_text())
    own = own.group(1) if own else ""
    named = {USING.match(line).group(2) for line in existing}
    wanted = [f"using {name};" for name in namespaces if name not in named and name != own]
    wanted += [f"using static {name};" for name in STATIC if name not in named]
    block = sorted(set(existing + wanted), key=order)
    rest = lines[end:]
    path.write_text("\n".join(lines[:start] + block + ([""] if rest and rest[0] != "" else []) + rest))


def main():
    namespaces = sorted({match for folder in LIBRARIES for path in sources(folder) for match in NAMESPACE.findall(path.read_text())})
    for project in PROJECTS:
        csproj = ROOT / project
        text = csproj.read_text()
        trimmed = re.sub(r'\n *<Import Project="[^"]*Usings.props" />', "", text)
        if trimmed != text:
            csproj.write_text(trimmed)
        for path in sources(csproj.parent.relative_to(ROOT)):
            write(path, namespaces)
    (ROOT / "src/Quorvale.Game/Usings.props").unlink(missing_ok=True)
    # The compiler reports unneeded usings only while it writes the documentation file. Each project is compiled by
    # itself, side by side, into a log of its own that gives each run of unneeded lines whole.
    subprocess.run(["dotnet", "build", "Quorvale.slnx", "-p:TreatWarningsAsErrors=false"], cwd=ROOT, check=True, stdout=subprocess.DEVNULL)
    settings = ROOT / ".editorconfig"
    kept = settings.read_text()
    settings.write_text(kept + "\n[*.cs]\ndotnet_diagnostic.IDE0005.severity = warning\n")
    try:
        remove_unneeded()
    finally:
        settings.write_text(kept)
    for project in PROJECTS:
        for path in sources(pathlib.Path(project).parent):
            tidy(path)


def remove_unneeded():
    logs = ROOT / "artifacts" / "usings"
    logs.mkdir(parents=True, exist_ok=True)
    for old in logs.glob("*.sarif"):
        old.unlink()
    def compile_alone(project):
        return subprocess.Popen(["dotnet", "build", project, "--no-dependencies", "--no-incremental", "-p:GenerateDocumentationFile=true",
                                 "-p:TreatWarningsAsErrors=false", "-p:NoWarn=CS1591",
                                 f"-p:ErrorLog={logs / pathlib.Path(project).stem}.sarif%2Cversion=2.1"], cwd=ROOT, stdout=subprocess.DEVNULL)

    # The game and the test fixtures are rewritten by their own compile, so they go first; the rest only read them.
    first, rest = [p for p in PROJECTS if p.endswith(LIBRARY_FIRST)], [p for p in PROJECTS if not p.endswith(LIBRARY_FIRST)]
    for stage in [[project] for project in first] + [rest]:
        if any(build.wait() for build in [compile_alone(project) for project in stage]):
            sys.exit("A project did not build.")
    for path, numbers in unneeded_usings(logs).items():
        lines = path.read_text().split("\n")
        path.write_text("\n".join(line for number, line in enumerate(lines, 1) if number not in numbers or not USING.match(line)))


def unneeded_usings(logs):
    found = {}
    for log in logs.glob("*.sarif"):
        for run in json.loads(log.read_text())["runs"]:
            for result in run.get("results", []):
                if result["ruleId"] != "IDE0005":
                    continue
                for location in result["locations"]:
                    place = location["physicalLocation"]
                    region = place["region"]
                    path = pathlib.Path(urllib.parse.urlparse(place["artifactLocation"]["uri"]).path)
                    found.setdefault(path, set()).update(range(region["startLine"], region.get("endLine", region["startLine"]) + 1))
    return found


def tidy(path):
    """Leaves one blank line between the usings and the code, and none before them."""
    text = path.read_text()
    tidied = re.sub(r"\A\n+", "", re.sub(r"^((?:using [^\n]+\n)+)\n*", r"\1\n", text, count=1, flags=re.M))
    if tidied != text:
        path.write_text(tidied)


if __name__ == "__main__":
    sys.exit(main())

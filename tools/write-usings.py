#!/usr/bin/env python3
"""Writes the using directives of every file of the game and of the projects built on it.

Each file first gets a using for every namespace of the engine, the services and the game that it might name, and then
those that the compiler finds unneeded are removed; a namespace that a project's GlobalUsings.cs opens for all its files
is never written into one of them. A namespace that makes a name ambiguous in a file (a type of the same name as one the
file already reaches) is taken out of that file again before anything else. If the tree does not build in the end, every
file is put back as it was. Run it again after moving code between folders:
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
GLOBAL_USING = re.compile(r"^global using (?:static )?([\w.]+);$", re.M)
# An error of the compiler as the build prints it: the file, the code and the message.
ERROR = re.compile(r"^\s*(?P<file>/[^(\n]+\.cs)\(\d+,\d+\): error (?P<code>CS\d+): (?P<message>.*?)(?: \[[^\]]*\])?$", re.M)
# The errors that another namespace's name of the same spelling causes.
AMBIGUOUS = {"CS0104", "CS0121", "CS0229", "CS0434", "CS0435", "CS0436", "CS0437", "CS0438"}
QUOTED = re.compile(r"'([\w.]+)")
TYPE = re.compile(r"^\s*(?:(?:public|internal|private|protected|static|sealed|abstract|partial|readonly|unsafe|ref|file|new) )*"
                  r"(?:class|struct|interface|enum|record(?: struct| class)?|delegate [\w<>\[\]?, ]+?) (\w+)", re.M)
ROUNDS = 5


def sources(folder):
    return [path for path in (ROOT / folder).rglob("*.cs") if not {"bin", "obj"} & set(path.parts)]


def order(line):
    match = USING.match(line)
    name = match.group(2)
    alias = " = " in line
    return (alias, bool(match.group(1)), not (name == "System" or name.startswith("System.")), name)


def global_usings(project_folder):
    """The namespaces that the project opens for every file of its own."""
    path = project_folder / "GlobalUsings.cs"
    return set(GLOBAL_USING.findall(path.read_text())) if path.exists() else set()


def write(path, namespaces, opened=frozenset()):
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
    wanted = [f"using {name};" for name in namespaces if name not in named and name != own and name not in opened]
    wanted += [f"using static {name};" for name in STATIC if name not in named and name not in opened]
    block = sorted(set(existing + wanted), key=order)
    rest = lines[end:]
    path.write_text("\n".join(lines[:start] + block + ([""] if rest and rest[0] != "" else []) + rest))
    return {USING.match(line).group(2) for line in wanted}


def main():
    files = [path for project in PROJECTS for path in sources(pathlib.Path(project).parent)]
    kept = {path: path.read_bytes() for path in files + [ROOT / project for project in PROJECTS] + [ROOT / ".editorconfig"]}
    try:
        rewrite()
    except BaseException as failure:
        for path, content in kept.items():
            if not path.exists() or path.read_bytes() != content:
                path.write_bytes(content)
        if isinstance(failure, SystemExit):
            print(failure.code, file=sys.stderr)
        else:
            print(f"{type(failure).__name__}: {failure}", file=sys.stderr)
        sys.exit("Every file is back as it was.")


def rewrite():
    libraries = [path for folder in LIBRARIES for path in sources(folder)]
    namespaces = sorted({match for path in libraries for match in NAMESPACE.findall(path.read_text())})
    types = {}
    for path in libraries:
        text = path.read_text()
        own = NAMESPACE.search(text)
        if own:
            types.setdefault(own.group(1), set()).update(TYPE.findall(text))
    added = {}
    for project in PROJECTS:
        folder = (ROOT / project).parent
        opened = global_usings(folder)
        for path in sources(folder.relative_to(ROOT)):
            if path.name != "GlobalUsings.cs":
                added[path] = write(path, namespaces, opened)
    build_without_ambiguity(added, types)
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
    # What the compiler left must still build as it stands.
    errors = build()
    if errors:
        sys.exit("The usings that were left do not build:\n" + "\n".join(errors))


def build():
    """Builds the whole tree and answers its errors, each once."""
    result = subprocess.run(["dotnet", "build", "Quorvale.slnx", "-p:TreatWarningsAsErrors=false"], cwd=ROOT,
                            stdout=subprocess.PIPE, stderr=subprocess.STDOUT, text=True)
    errors = list(dict.fromkeys(match.group(0).strip() for match in ERROR.finditer(result.stdout)))
    if result.returncode and not errors:
        sys.exit("The tree did not build:\n" + result.stdout[-4000:])
    return errors


def build_without_ambiguity(added, types):
    """Builds with every using added, and takes out of a file each added namespace that makes one of its names
    ambiguous, until the tree builds. An added namespace can only make a name ambiguous that the file reached before, so
    leaving it out gives back the meaning the file had."""
    for _ in range(ROUNDS):
        errors = build()
        if not errors:
            return
        dropped = False
        for match in ERROR.finditer("\n".join(errors)):
            path = pathlib.Path(match.group("file")).resolve()
            if match.group("code") not in AMBIGUOUS or not added.get(path):
                continue
            culprits = set()
            for name in QUOTED.findall(match.group("message")):
                culprits.add(container(name, added[path]))
                # The compiler may name the symbol without its namespace: each added namespace that declares it.
                culprits.update(namespace for namespace in added[path] if name.split(".")[0] in types.get(namespace, ()))
            for culprit in culprits - {None}:
                drop(path, culprit)
                added[path].discard(culprit)
                dropped = True
        if not dropped:
            break
    sys.exit("With every using added the tree does not build:\n" + "\n".join(errors))


def container(name, namespaces):
    """The longest of the namespaces that holds the named symbol, if any."""
    parts = name.split(".")
    for length in range(len(parts) - 1, 0, -1):
        if ".".join(parts[:length]) in namespaces:
            return ".".join(parts[:length])
    return None


def drop(path, namespace):
    lines = path.read_text().split("\n")
    path.write_text("\n".join(line for line in lines if not (USING.match(line) and USING.match(line).group(2) == namespace
                                                            and " = " not in line)))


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

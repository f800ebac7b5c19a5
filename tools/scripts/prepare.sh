# Shared by ./run, ./test and ./dev: makes sure of what the game needs from the system.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(fonts-inter fonts-noto-core fonts-noto-color-emoji libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)
WINDOW_CHECK_PACKAGES=(xvfb xdotool)

if ! command -v dotnet >/dev/null; then
  echo "Ostrevan needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing. Where it cannot, it says what to install and carries on.
ensure_packages() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "If anything is amiss, install your system's equivalents of: $*" >&2
    return 0
  fi

  local missing=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  echo "Installing ${missing[*]}" >&2
  { "${apt[@]}" update && "${apt[@]}" install -y --no-install-recommends "${missing[@]}"; } >/dev/null ||
    echo "That failed. Please run: sudo apt-get install ${missing[*]}" >&2
}

# Runs a dotnet command such as build, and shows the compiler's output only when it fails.
quietly() {
  local output
  output=$(dotnet "$@" -v:q 2>&1) || { echo "$output" >&2; exit 1; }
}

# The game as players start it: published with its code compiled ahead, so that a start waits for no compiler.
GAME="artifacts/publish/Ostrevan.Desktop/release/Ostrevan.Desktop.dll"
GAME_INPUTS=(src content Directory.Build.props Directory.Build.targets Directory.Packages.props .editorconfig)

# Publishes the game unless it was published from these very files: a build that would change nothing takes seconds.
publish_game() {
  local stamp="$root/artifacts/publish/Ostrevan.Desktop/inputs" inputs
  inputs=$(game_inputs)
  [[ -f "$root/$GAME" && -f "$stamp" && $(<"$stamp") == "$inputs" ]] && return 0
  quietly publish "$root/src/Ostrevan.Desktop" -c Release
  echo "$inputs" >"$stamp"
}

# A fingerprint of every file that goes into the game, by name, size and time, so that a file added or removed counts.
game_inputs() {
  (cd "$root" && { find "${GAME_INPUTS[@]}" -type f -printf '%p %s %T@\n' 2>/dev/null || true; } | sort | md5sum)
}

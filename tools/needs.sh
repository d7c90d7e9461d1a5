# Sourced by the scripts at the root: what they share.

# needs PACKAGE...: on a Debian machine, installs those that are missing, or says which they are.
needs() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  if ((EUID != 0)); then
    echo "Some system packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
  apt-get update -qq
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

needs_window() { needs libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3; }

# on_virtual_screen COMMAND...
on_virtual_screen() {
  needs xvfb xauth
  xvfb-run --auto-servernum --server-args '-screen 0 1920x1080x24' "$@"
}

# publish PROJECT FOLDER: as a player gets it, compiled ahead for this machine.
publish() {
  local output
  output=$(dotnet publish "$1" --configuration Release --use-current-runtime --self-contained false --output "$2" \
    --nologo --verbosity quiet) || { echo "$output" >&2; exit 1; }
}

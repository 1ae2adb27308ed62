# Sourced by run.sh, test.sh and .ci/run: the system packages that each of them needs, and how they get there.

DRAWING_PACKAGES=(libfontconfig1 fonts-nanum)
WINDOW_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri libpulse0)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Vorlans needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
fi

# Installs those of the named packages that are missing. Does nothing on a system without apt.
install_packages() {
  command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat='${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq || echo "Some package lists could not be refreshed; trying with what there is." >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null
}

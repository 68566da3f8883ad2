# Shared by ./play, ./test and ./dev, which set $root first.
export DOTNET_CLI_UI_LANGUAGE=en DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_WORKLOAD_UPDATE_NOTIFY_DISABLE=1

fonts=(fonts-quicksand fonts-lxgw-wenkai libfontconfig1)
window=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libasound2)

fail() {
  echo "$(basename "$0"): $*" >&2
  exit 1
}

# Installs those of the given Debian packages that are missing. Other systems are left to bring their own.
need() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() sudo=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "${@/%/*}" 2>/dev/null || true)
  for package; do
    grep -qxE "installed $package(t64)?" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  local advice="please run as root: apt-get install ${missing[*]}"
  ((EUID == 0)) && advice="apt-get cannot install ${missing[*]} from the sources it knows; please install them by hand" ||
    sudo=(sudo)
  echo "Installing ${missing[*]}" >&2
  { "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"; } >/dev/null ||
    fail "$advice"
}

# Runs a dotnet command on a project, and speaks only if that fails.
quietly() {
  command -v dotnet >/dev/null || fail "please install the .NET 10 SDK"
  local log
  log=$(dotnet "$@" -v quiet -tl:off -clp:NoSummary 2>&1) || {
    awk '!seen[$0]++' <<<"$log" >&2
    exit 1
  }
}

# Builds a project in Release.
build() {
  quietly build "$root/$1" -c Release
}

# Builds a program in Release into artifacts/ready, compiled ahead to this machine's code together with the runtime's own
# libraries, so that the runtime has next to nothing left to compile as the game starts and opens its first room: not even
# the lists and dictionaries of the game's own types.
ready() {
  quietly publish "$root/$1" -c Release --use-current-runtime --self-contained true \
    -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -o "$root/artifacts/ready/${1##*/}"
}

# Either of them, unless nothing in the folders that follow has changed since: even a build with nothing to do takes seconds.
build_if_changed() { if_changed build "$root/artifacts/bin/${1##*/}/built" "$@"; }
ready_if_changed() { if_changed ready "$root/artifacts/ready/${1##*/}/built" "$@"; }

if_changed() {
  local how=$1 stamp=$2 project=$3
  shift 3
  [[ -e $stamp && -z $(cd "$root" && find "$@" Directory.* -newer "$stamp" -print -quit) ]] && return
  mkdir -p "$(dirname "$stamp")"
  touch "$stamp.new"
  "$how" "$project"
  mv "$stamp.new" "$stamp"
}

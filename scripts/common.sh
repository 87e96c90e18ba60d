# Shared by ./play, ./test and ./dev: installs what is missing and publishes what has changed.

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-mplus fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2)
tool_packages=(xvfb xdotool)

fail() {
  echo "$1" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_missing() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
  command -v dpkg-query >/dev/null || return 0

  local installed package missing=() as_root=()
  installed="$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)"
  for package in "$@"; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >&2 ||
    fail "Could not install them. As root, run: apt-get install ${missing[*]}"
}

# The instruction sets of this machine that code compiled ahead may count on. Compiled for fewer, as by default, the
# runtime's vectorised code is set aside at the start on a machine that has more, and compiled there again. None is
# named where the machine cannot be read.
instruction_sets() {
  [ "$(uname -m)" = x86_64 ] && [ -r /proc/cpuinfo ] || return 0
  local flags flag
  flags=" $(grep -m1 '^flags' /proc/cpuinfo | cut -d: -f2) "
  for flag in avx avx2 bmi1 bmi2 fma f16c movbe abm; do
    [[ $flags == *" $flag "* ]] || return 0
  done
  echo x86-64-v3
}

# Publishes a program in Release, with its own runtime and its code compiled ahead together with the runtime's, unless
# no source has changed since it was last published here, for this machine. The first time takes minutes, so it says
# how far it has got.
publish() {
  local project="$1" name stamp log pid status sets
  name="$(basename "$project")"
  stamp="$root/artifacts/$name.published"
  sets="$(instruction_sets)"
  if [ -f "$stamp" ] && [ "$(cat "$stamp")" = "$sets" ] &&
    [ -z "$(find "$root"/{src,tools,content/master} "$root"/*.props -newer "$stamp" -print -quit)" ]; then
    return 0
  fi

  echo "Building $name, which takes a few minutes the first time..." >&2
  mkdir -p "$root/artifacts"
  echo "$sets" >"$stamp.next"
  # The code compiled ahead is kept between builds whatever it was compiled for, so a change of machine drops it.
  [ -f "$stamp" ] && [ "$(cat "$stamp")" = "$sets" ] || rm -rf "$root/artifacts/obj/$name/release/R2R"
  log="$(mktemp)"
  # No compiler server is left behind to share the machine with the game or a measure.
  dotnet publish "$root/$project" -c Release -v minimal -clp:NoSummary --disable-build-servers \
    ${sets:+"-p:PublishReadyToRunCrossgen2ExtraArgs=--instruction-set:$sets"} >"$log" 2>&1 &
  pid=$!
  local start=$SECONDS built=0 said=$SECONDS
  while kill -0 "$pid" 2>/dev/null; do
    sleep 1
    built="$(built_so_far "$log" "$built" "$name" "$start")"
    if [ $((SECONDS - said)) -ge 30 ]; then
      echo "  still compiling ($(elapsed "$start"))" >&2
      said=$SECONDS
    fi
  done
  # Checked here, so that a script that stops at the first failure still shows why the build failed.
  status=0
  wait "$pid" || status=$?
  built_so_far "$log" "$built" "$name" "$start" >/dev/null
  if [ "$status" -ne 0 ]; then
    local output
    output="$(awk '!seen[$0]++' "$log")"
    rm -f "$log"
    fail "$output"
  fi
  rm -f "$log"
  echo "  done ($(elapsed "$start"))" >&2
  mv -f "$stamp.next" "$stamp" 2>/dev/null || true
}

# Says each assembly that the log shows built since the last look, and returns how many it has shown.
built_so_far() {
  local log="$1" shown="$2" name="$3" start="$4" line count=0
  while IFS= read -r line; do
    count=$((count + 1))
    [ "$count" -le "$shown" ] && continue
    line="${line#"${line%%[! ]*}"}"
    echo "  built ${line%% -> *} ($(elapsed "$start"))" >&2
    [ "${line%% -> *}" = "$name" ] && echo "  compiling it ahead together with the runtime, the longest step" >&2
  done < <(grep -E '^ *[A-Za-z.]+ -> .*\.dll$' "$log")
  echo "$count"
}

elapsed() {
  local seconds=$((SECONDS - $1))
  printf '%d:%02d' $((seconds / 60)) $((seconds % 60))
}

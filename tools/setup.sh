# Shared by ./play and ./dev: installing system packages, and building only when something changed.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

PLAY_PACKAGES=(fonts-noto-cjk libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libgl1 libglx-mesa0 libgl1-mesa-dri libpulse0)
TEST_PACKAGES=(xvfb xauth xdotool)

fail() {
  echo "tidehaven: $*" >&2
  exit 1
}

need_dotnet() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed, but 'dotnet' is not on the PATH."
}

# Installs those of the given Debian packages that are missing. Elsewhere it leaves that to the user.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
    fail "The packages could not be installed. As root, run: apt-get install ${missing[*]}"
}

# Makes a release build of a project in artifacts/publish, unless the sources are as they were at its last one.
# It is compiled ahead of time: left to the JIT, the launch and each screen's first opening take twice as long.
build_release() {
  local project=$1 stamp state
  stamp="$ROOT/artifacts/publish/$(basename "$project")/release/.sources"
  state=$(cd "$ROOT" && find src content tools tests/Harness Directory.*.props -type f -exec ls -ln {} + | cksum)
  if [ -f "$stamp" ] && [ "$(cat "$stamp")" = "$state" ] &&
    [ -z "$(cd "$ROOT" && find src content tools tests/Harness Directory.*.props -type f -newer "$stamp" | head -n 1)" ]; then
    return 0
  fi

  need_dotnet
  echo "Building..." >&2
  rm -rf "$ROOT"/artifacts/{bin,publish}/"$(basename "$project")"/release/content
  local output
  output=$(dotnet publish "$ROOT/$project" -c Release -p:PublishReadyToRun=true -v quiet 2>&1) ||
    fail "The build failed:"$'\n'"$output"
  echo "$state" >"$stamp"
}

run_game() {
  build_release src/Desktop
  exec dotnet "$ROOT/artifacts/publish/Desktop/release/Tidehaven.dll" "$@"
}

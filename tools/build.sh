# Builds a project unless nothing has changed since its last build, and speaks only when it fails.
build() {
  local project="$root/$1" output
  local stamp="$project/obj/built"
  if [ -f "$stamp" ] && [ -z "$(find "$root"/{src,tools,Directory.*} \( -name bin -o -name obj \) -prune \
    -o -newer "$stamp" -print -quit)" ]; then
    return
  fi
  mkdir -p "$project/obj"
  touch "$stamp.started"
  output=$(dotnet build "$project" --verbosity quiet 2>&1) || {
    awk '!seen[$0]++' <<<"$output" >&2
    return 1
  }
  mv "$stamp.started" "$stamp"
}

#!/usr/bin/env bash
# Renders assets/video/company.webp from the emblem and the name in assets/art/splash.
# Needs rsvg-convert (librsvg2-bin) and img2webp (webp). Run it again after changing either drawing.
set -euo pipefail

root=$(cd "$(dirname "$0")/../.." && pwd)
frames=22
frame_ms=33
hold_ms=700

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

shapes_of() { sed '1d;$d' "$root/assets/art/splash/$1.svg"; }
emblem=$(shapes_of company_emblem)
name=$(shapes_of company_name)

# The first frame is the static splash, so that the clip takes over from it unseen.
pose_at() {
    LC_ALL=C awk -v frame="$1" -v last=$((frames - 1)) '
        function overshoot(t) { t -= 1; return 1 + t * t * (2.7 * t + 1.7) }
        BEGIN {
            t = frame / last
            late = t < 0.3 ? 0 : (t - 0.3) / 0.7
            print -130 * overshoot(t), -12 * sin(t * 6.2832) * (1 - t), 210 - 60 * overshoot(late), late * (2 - late)
        }'
}

for ((frame = 0; frame < frames; frame++)); do
    read -r emblem_y tilt name_y name_opacity < <(pose_at "$frame")
    rsvg-convert --width 540 --output "$work/$(printf %02d "$frame").png" <<SVG
<svg xmlns="http://www.w3.org/2000/svg" viewBox="-540 -1260 1080 2520" stroke-linejoin="round" stroke-linecap="round">
  <rect x="-540" y="-1260" width="1080" height="2520" fill="#2B2140"/>
  <g transform="translate(0 $name_y)" opacity="$name_opacity">$name</g>
  <g transform="translate(0 $emblem_y) rotate($tilt)">$emblem</g>
</svg>
SVG
done

pictures=("$work"/*.png)
img2webp -loop 1 -lossless -d "$frame_ms" "${pictures[@]:0:frames-1}" -d "$hold_ms" "${pictures[frames-1]}" \
    -o "$root/assets/video/company.webp"

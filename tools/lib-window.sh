# What the checks of the real window share. Source it; it keeps its pictures in $scratch and looks at $window.

find_window() { window=$(xdotool search --onlyvisible --name '^Moltra$' 2>/dev/null); }
capture() { import -window "$window" "$scratch/$1.png"; }
is_colourful() { capture now && (($(convert "$scratch/now.png" -gravity center -crop 60%x40%+0+0 -format %k info:) > 300)); }

# What the checks of the real window share. Source it; it keeps its pictures in $scratch and looks at $window.

# By its class, which the window has under any locale: X leaves out its name where the locale names an encoding that it cannot
# convert to, as C.UTF-8@ does.
find_window() { window=$(xdotool search --onlyvisible --class '^Moltra$' 2>/dev/null); }
capture() { import -window "$window" "$scratch/$1.png"; }
is_colourful() { capture now && (($(convert "$scratch/now.png" -gravity center -crop 60%x40%+0+0 -format %k info:) > 300)); }

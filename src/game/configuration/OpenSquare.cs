// A square that the dimming overlay leaves open: whether it shows through, and whether its piece may be touched.
global using OpenSquare = System.Collections.Generic.KeyValuePair<(int X, int Y), (bool Visible, bool Toucheble)>;

/*
 * Draws a house plan into one raster image. Paint makes the canvas and then adds layer on layer to
 * the shared _image field, so it has to run before any helper, and the order of its calls decides
 * which marks stay visible. Plan positions are in metres with north positive; At turns them into
 * pixels and flips the vertical axis. Line and Dot take ground points and convert them, while
 * Text, Quad, Roll, Battery and Spare take pixels already converted. The caller receives the image
 * and has to unload it.
 */
using System.Numerics;
using Porcelain.Scenes.House.Fittings;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Monsters;
using Raylib_cs;

namespace Porcelain.HouseMap;

/// <summary>
/// Paints the plan seen from above, north up: rooms by kind with their names, walls with their doors, arches,
/// windows and the two gates, furniture with what it holds, lamps and switches, rolls, batteries, the spawn, the
/// way out, and each monster's start, spawner and route; for a shuffled house, the seed it was drawn from and the
/// spare spots it left empty. A legend runs down the right.
/// </summary>
public sealed class HouseMapPainter(HousePlan plan, Font font, int? seed = null)
{
    /// <summary>
    /// All in pixels. Scale is pixels to a metre, so a 4 m room is 176 wide; Wall is a line
    /// thickness and does not follow Scale.
    /// </summary>
    private const int Scale = 44, Margin = 70, LegendWidth = 330, Wall = 5;

    private static readonly Color Night = new(14, 16, 24, 255), WallColour = new(210, 200, 180, 255), Ink = new(235, 230, 220, 255),
        Faint = new(150, 146, 136, 255), DoorColour = new(176, 120, 70, 255), GlassColour = new(110, 160, 230, 255),
        GateColour = new(220, 60, 40, 255), FurnitureColour = new(96, 84, 70, 255), RollColour = new(250, 250, 244, 255),
        BatteryColour = new(250, 200, 40, 255), SpawnColour = new(90, 200, 255, 255), ExitColour = new(120, 230, 120, 255),
        LampColour = new(255, 214, 120, 255), FlickerColour = new(255, 150, 60, 255), HidingColour = new(170, 120, 255, 255);

    /// <summary>
    /// Picked by a monster's index modulo the length, so a fourth monster would share the first
    /// one's colour. The first colour also marks openings a monster passes.
    /// </summary>
    private static readonly Color[] RouteColours = [new(230, 80, 200, 255), new(80, 220, 210, 255), new(250, 140, 60, 255)];

    /// <summary>
    /// The outermost west and north edges of the rooms become the map's top left corner. Min and
    /// Max throw on a plan without rooms.
    /// </summary>
    private readonly float _west = plan.Rooms.Min(r => r.Area.West), _north = plan.Rooms.Max(r => r.Area.North);
    /// <summary>
    /// The full extent of the rooms in pixels, with any fraction cut off: 12.5 m across gives 550.
    /// </summary>
    private readonly int _width = (int)((plan.Rooms.Max(r => r.Area.East) - plan.Rooms.Min(r => r.Area.West)) * Scale),
        _height = (int)((plan.Rooms.Max(r => r.Area.North) - plan.Rooms.Min(r => r.Area.South)) * Scale);
    /// <summary>
    /// A field because Raylib's image calls take the struct by reference and every helper must draw
    /// on the same one.
    /// </summary>
    private Image _image;

    public Image Paint()
    {
        // The extra 40 rows are the title's band, which At also adds. A 20 x 10 m house gives 880
        // + 140 + 330 = 1350 by 440 + 140 + 40 = 620.
        _image = Raylib.GenImageColor(_width + 2 * Margin + LegendWidth, _height + 2 * Margin + 40, Night);
        var title = seed is { } drawn ? $"The house of seed {drawn}, from above" : "The house, from above";
        Text($"{title} (north up, 1 square = 1 m)", new Vector2(Margin, 18), 26, Ink);
        Grid();
        // Floors are solid fills, so they go down before whatever stands on them.
        foreach (var room in plan.Rooms) Floor(room);
        foreach (var piece in plan.Furniture) Furniture(piece);
        foreach (var piece in plan.HidingPlaces) HidingPlace(piece);
        // Walls follow the furniture so that a piece pushed against one does not hide it; windows
        // and openings follow the walls because they paint over the wall line.
        foreach (var room in plan.Rooms) Walls(room);
        foreach (var window in plan.Windows) Window(window);
        foreach (var opening in plan.Openings) Opening(opening);
        foreach (var lamp in plan.Lamps) Lamp(lamp);
        foreach (var room in plan.Rooms) RoomName(room);
        for (var i = 0; i < plan.Monsters.Count; i++) Route(plan.Monsters[i], RouteColours[i % RouteColours.Length]);
        // Spare spots are offsets from their room's corner, so the corner is added before
        // converting.
        if (seed is not null)
            foreach (var room in plan.Rooms)
                foreach (var spot in room.SpareSpots) Spare(At(room.Corner + spot));
        // Pickups held by furniture were already marked by Furniture; these lists are drawn on top
        // of the routes.
        foreach (var at in plan.Rolls) Roll(At(at));
        foreach (var at in plan.Batteries) Battery(At(at));
        Spawn();
        Exit();
        Legend();
        return _image;
    }

    /// <summary>
    /// Subtracting from _north makes pixel y grow southwards. The north-west corner lands at (70,
    /// 110), and a point 2 m east and 3 m south of it at (158, 242).
    /// </summary>
    private Vector2 At(Vector2 ground) => new(Margin + (ground.X - _west) * Scale, Margin + 40 + (_north - ground.Y) * Scale);

    private Vector2 At(RoomPoint point) => At(plan.Ground(point));

    private void Grid()
    {
        var grid = new Color(26, 30, 40, 255);
        // Lines are counted from the map's west and north edges, not from whole plan coordinates.
        // The inclusive bound draws the closing line when the extent is a whole number of metres.
        for (var x = 0; x <= _width; x += Scale) Raylib.ImageDrawRectangle(ref _image, Margin + x, Margin + 40, 1, _height, grid);
        for (var y = 0; y <= _height; y += Scale) Raylib.ImageDrawRectangle(ref _image, Margin, Margin + 40 + y, _width, 1, grid);
    }

    private void Floor(PlanRoom room)
    {
        // The north-west corner, because image rectangles grow right and down.
        var corner = At(new Vector2(room.Area.West, room.Area.North));
        Raylib.ImageDrawRectangle(ref _image, (int)corner.X, (int)corner.Y, (int)(room.Area.Width * Scale), (int)(room.Area.Depth * Scale), KindColour(room.Kind));
    }

    private void Walls(PlanRoom room)
    {
        var corner = At(new Vector2(room.Area.West, room.Area.North));
        // Raylib draws the border inward from the rectangle, so growing it by half a wall on each
        // side centres the line on the room's edge. Rooms sharing an edge then draw over the same
        // strip.
        var rect = new Rectangle(corner.X - Wall / 2f, corner.Y - Wall / 2f, room.Area.Width * Scale + Wall, room.Area.Depth * Scale + Wall);
        Raylib.ImageDrawRectangleLines(ref _image, rect, Wall, WallColour);
    }

    private void RoomName(PlanRoom room)
    {
        // Size and spacing must match those Text draws with, or the name will not sit centred.
        var size = Raylib.MeasureTextEx(font, room.Name, 17, 0);
        var top = At(new Vector2(room.Area.Centre.X, room.Area.North)) + new Vector2(-size.X / 2, 10);
        Text(room.Name, top, 17, Ink);
    }

    // The gap in the wall, then what fills it: a door's leaf swung open into its first room, a gate's bars, nothing for an arch.
    private void Opening(PlanOpening opening)
    {
        var place = plan.Place(opening);
        var width = OpeningSize.Width(opening.Kind);
        var along = place.RunsAlongX ? new Vector2(1, 0) : new Vector2(0, 1);
        var from = place.Centre - along * width / 2;
        var to = place.Centre + along * width / 2;
        // Paints the gap over the wall in the first room's floor colour; 8 pixels against the
        // wall's 5 leaves no trace of the wall line.
        Line(from, to, Wall + 3, KindColour(plan.Room(opening.RoomA).Kind));
        switch (opening.Kind)
        {
            case OpeningKind.Door or OpeningKind.BoltedDoor:
                Line(from, from + place.Inward * width * 0.85f, 3, DoorColour);
                // The bolt's dot sits 0.25 m from the wall's middle, on the side away from the
                // open leaf.
                if (opening.Kind == OpeningKind.BoltedDoor) Dot(place.Centre - place.Inward * 0.25f, 5, GateColour);
                break;
            case OpeningKind.GateAt30 or OpeningKind.GateAt45:
                Line(from, to, 7, GateColour);
                var label = opening.Kind == OpeningKind.GateAt30 ? "30" : "45";
                // Text is placed by its top left corner, so the shift of 11 pixels roughly centres
                // the two digits on the point.
                Text(label, At(place.Centre - place.Inward * 0.45f) - new Vector2(11, 11), 22, GateColour);
                break;
        }
        // Outside the switch, so arches get the dot too, and it lies over a leaf or bars.
        if (opening.MonsterPasses) Dot(place.Centre, 4, RouteColours[0]);
    }

    private void Window(PlanWindow window)
    {
        var place = plan.Place(window);
        var along = place.RunsAlongX ? new Vector2(1, 0) : new Vector2(0, 1);
        // One pixel thicker than the wall, so the glass covers the wall line.
        Line(place.Centre - along * OpeningSize.WindowWidth / 2, place.Centre + along * OpeningSize.WindowWidth / 2, Wall + 1, GlassColour);
    }

    private void Furniture(PlanFurniture piece)
    {
        var corners = FurnitureFootprint.Corners(piece).Select(At).ToArray();
        var fill = piece.Holds switch
        {
            Pickup.Roll => new Color(150, 146, 132, 255),
            Pickup.Battery => new Color(150, 126, 50, 255),
            _ => FurnitureColour,
        };
        Quad(corners, fill);
        // Marked after the fill, which would otherwise cover it.
        if (piece.Holds == Pickup.Roll) Roll(At(piece.At));
        if (piece.Holds == Pickup.Battery) Battery(At(piece.At));
    }

    // A piece one can hide in, ringed.
    private void HidingPlace(PlanFurniture piece)
    {
        var corners = FurnitureFootprint.Corners(piece).Select(At).ToArray();
        // The modulo joins the last corner back to the first.
        for (var i = 0; i < corners.Length; i++) Raylib.ImageDrawLineEx(ref _image, corners[i], corners[(i + 1) % corners.Length], 3, HidingColour);
    }

    private void Lamp(PlanLamp lamp)
    {
        var at = At(lamp.At);
        // Returns before the switch lookup, as a flickering lamp is shown without one.
        if (lamp.Kind == LampKind.Flickering)
        {
            Raylib.ImageDrawCircleLines(ref _image, (int)at.X, (int)at.Y, 9, FlickerColour);
            Raylib.ImageDrawCircle(ref _image, (int)at.X, (int)at.Y, 4, FlickerColour);
            return;
        }
        Raylib.ImageDrawCircle(ref _image, (int)at.X, (int)at.Y, 6, LampColour);
        var (on, _) = HouseLighting.SwitchPlace(plan, lamp);
        // The switch's place is a point in space whose ground axes are X and Z, so Z becomes the
        // ground point's Y.
        var plate = At(new Vector2(on.X, on.Z));
        Raylib.ImageDrawRectangle(ref _image, (int)plate.X - 3, (int)plate.Y - 3, 7, 7, LampColour);
    }

    // Waypoints joined in patrol order back to the first, numbered; the start a ring with the monster's letter, the spawner a cross.
    private void Route(MonsterRoute route, Color colour)
    {
        var points = route.Waypoints.Select(At).ToArray();
        for (var i = 0; i < points.Length; i++) Raylib.ImageDrawLineEx(ref _image, points[i], points[(i + 1) % points.Length], 2, colour with { A = 170 });
        // A second pass, so that no leg of the route crosses over a dot or number already drawn.
        // Without waypoints both loops do nothing, and the start and spawner still appear.
        for (var i = 0; i < points.Length; i++)
        {
            Raylib.ImageDrawCircle(ref _image, (int)points[i].X, (int)points[i].Y, 5, colour);
            Text((i + 1).ToString(), points[i] + new Vector2(6, -18), 14, colour);
        }
        var start = At(route.Start);
        Raylib.ImageDrawCircle(ref _image, (int)start.X, (int)start.Y, 12, colour);
        Text(route.Kind == MonsterKind.Toilet ? "T" : "P", start - new Vector2(6, 10), 18, Night);
        var spawner = At(route.Spawner);
        Raylib.ImageDrawLineEx(ref _image, spawner - new Vector2(8, 8), spawner + new Vector2(8, 8), 3, colour);
        Raylib.ImageDrawLineEx(ref _image, spawner - new Vector2(8, -8), spawner + new Vector2(8, -8), 3, colour);
    }

    private void Spawn()
    {
        var at = At(plan.Spawn);
        // Degrees to radians. Yaw 0 gives ahead = (0, -1), up the picture, and 90 gives (1, 0),
        // east.
        var yaw = plan.SpawnYaw * (MathF.PI / 180f);
        // Screen y runs south, so north (+z) is up the picture.
        var ahead = new Vector2(MathF.Sin(yaw), -MathF.Cos(yaw));
        var side = new Vector2(-ahead.Y, ahead.X);
        Raylib.ImageDrawTriangle(ref _image, at + ahead * 16, at - ahead * 9 - side * 10, at - ahead * 9 + side * 10, SpawnColour);
        // The same arrowhead with its base corners swapped, so the fill does not depend on
        // winding, as in Quad.
        Raylib.ImageDrawTriangle(ref _image, at + ahead * 16, at - ahead * 9 + side * 10, at - ahead * 9 - side * 10, SpawnColour);
    }

    private void Exit()
    {
        var at = At(plan.Ending);
        Raylib.ImageDrawRectangle(ref _image, (int)at.X - 22, (int)at.Y - 9, 44, 18, ExitColour);
        Text("EXIT", at - new Vector2(19, 9), 16, Night);
    }

    private void Legend()
    {
        // Words start 80 pixels right of the map, which leaves them 320 before the image's edge.
        var x = Margin + _width + 50f;
        var y = Margin + 40f;
        // Each call draws at the captured y and then moves it down 30, so the order of calls is
        // the order of the rows. The mark is given the pixel centre of its symbol.
        void Row(string words, Action<Vector2> mark)
        {
            mark(new Vector2(x + 10, y + 10));
            Text(words, new Vector2(x + 30, y), 17, Ink);
            y += 30;
        }
        Row("you wake here", p => Raylib.ImageDrawCircle(ref _image, (int)p.X, (int)p.Y, 8, SpawnColour));
        Row("the way out", p => Raylib.ImageDrawRectangle(ref _image, (int)p.X - 10, (int)p.Y - 6, 20, 12, ExitColour));
        Row("paper gate: 30 exactly, 45", p => Raylib.ImageDrawRectangle(ref _image, (int)p.X - 10, (int)p.Y - 3, 20, 6, GateColour));
        Row("door (drawn open), arch gap", p => Raylib.ImageDrawRectangle(ref _image, (int)p.X - 10, (int)p.Y - 2, 20, 3, DoorColour));
        Row("door bolted on this side", p => Raylib.ImageDrawCircle(ref _image, (int)p.X, (int)p.Y, 5, GateColour));
        Row("window", p => Raylib.ImageDrawRectangle(ref _image, (int)p.X - 10, (int)p.Y - 3, 20, 6, GlassColour));
        // Roll, Battery and Spare take pixels, so the legend can reuse the map's own marks and
        // cannot drift from them.
        Row($"roll of paper ({plan.AllRolls().Count()})", Roll);
        Row($"battery ({plan.AllBatteries().Count()})", Battery);
        if (seed is not null) Row("a place left empty", Spare);
        Row("furniture; pale: holds one", p => Raylib.ImageDrawRectangle(ref _image, (int)p.X - 10, (int)p.Y - 7, 20, 14, FurnitureColour));
        Row($"a place to hide ({plan.HidingPlaces.Count}), not on Classic", p => Raylib.ImageDrawRectangleLines(ref _image, new Rectangle(p.X - 10, p.Y - 7, 20, 14), 3, HidingColour));
        Row("lamp and its switch", p => Raylib.ImageDrawCircle(ref _image, (int)p.X, (int)p.Y, 6, LampColour));
        Row("flickering lamp, no switch", p => Raylib.ImageDrawCircleLines(ref _image, (int)p.X, (int)p.Y, 9, FlickerColour));
        y += 10;
        for (var i = 0; i < plan.Monsters.Count; i++)
        {
            var route = plan.Monsters[i];
            // Must pick colours by the same index rule as Paint, or the key would name the wrong
            // route.
            var colour = RouteColours[i % RouteColours.Length];
            var kind = route.Kind == MonsterKind.Toilet ? "toilet (enemy2)" : "porcelain (enemy1)";
            Row($"{kind}: {route.RouteTag}", p => Raylib.ImageDrawCircle(ref _image, (int)p.X, (int)p.Y, 8, colour));
        }
        Row("its spawner", p => Raylib.ImageDrawLineEx(ref _image, p - new Vector2(7, 7), p + new Vector2(7, 7), 3, Faint));
        Row("a door it opens itself", p => Raylib.ImageDrawCircle(ref _image, (int)p.X, (int)p.Y, 4, RouteColours[0]));
    }

    private void Roll(Vector2 at)
    {
        // A dark disc two pixels wider gives a rim that sets the roll off from pale furniture.
        Raylib.ImageDrawCircle(ref _image, (int)at.X, (int)at.Y, 6, Night);
        Raylib.ImageDrawCircle(ref _image, (int)at.X, (int)at.Y, 4, RollColour);
    }

    private void Spare(Vector2 at) => Raylib.ImageDrawCircleLines(ref _image, (int)at.X, (int)at.Y, 5, Faint);

    private void Battery(Vector2 at)
    {
        // One pixel larger on each side than the yellow, for the same dark rim.
        Raylib.ImageDrawRectangle(ref _image, (int)at.X - 4, (int)at.Y - 7, 9, 14, Night);
        Raylib.ImageDrawRectangle(ref _image, (int)at.X - 3, (int)at.Y - 6, 7, 12, BatteryColour);
    }

    /// <summary>
    /// Ends are in metres but the thickness is in pixels.
    /// </summary>
    private void Line(Vector2 from, Vector2 to, int thick, Color colour) => Raylib.ImageDrawLineEx(ref _image, At(from), At(to), thick, colour);

    private void Dot(Vector2 ground, int radius, Color colour)
    {
        var at = At(ground);
        Raylib.ImageDrawCircle(ref _image, (int)at.X, (int)at.Y, radius, colour);
    }

    /// <summary>
    /// Needs four corners in order around the piece: the two triangles share the diagonal from
    /// corner 0 to corner 2.
    /// </summary>
    private void Quad(Vector2[] corners, Color colour)
    {
        // Both windings, so the fill shows whichever way the turn leaves the corners.
        foreach (var (a, b, c) in new[] { (0, 1, 2), (0, 2, 1), (0, 2, 3), (0, 3, 2) })
            Raylib.ImageDrawTriangle(ref _image, corners[a], corners[b], corners[c], colour);
    }

    private void Text(string words, Vector2 at, int size, Color colour) => Raylib.ImageDrawTextEx(ref _image, font, words, at, size, 0, colour);

    /// <summary>
    /// Opening also uses these to paint gaps, so a changed colour stays matched to its floor. Kinds
    /// not listed share the last one.
    /// </summary>
    private static Color KindColour(RoomKind kind) => kind switch
    {
        RoomKind.Bedroom => new Color(58, 46, 60, 255),
        RoomKind.Bathroom => new Color(44, 60, 66, 255),
        RoomKind.Corridor => new Color(54, 50, 44, 255),
        RoomKind.Kitchen or RoomKind.Laundry => new Color(48, 58, 48, 255),
        RoomKind.Storeroom => new Color(74, 48, 34, 255),
        RoomKind.Garage or RoomKind.Porch => new Color(52, 52, 56, 255),
        _ => new Color(60, 52, 42, 255),
    };
}

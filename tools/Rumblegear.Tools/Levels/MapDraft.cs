/*
 * Builds all the records of one map inside the constructor, so LevelText only has to read Records
 * afterwards. The passes run in a fixed order: tiles with what their marks place, bridges, spare
 * enemy flags, fences and grass, groves, weather. They share one seeded dice, so an added, removed
 * or moved draw changes the scenery that comes after it. A plan's Legend can act on the draft
 * through Add, AddFlag and AddTile while the first pass runs.
 */
namespace Rumblegear.Tools;

/// <summary>Turns a plan's layout into map records: the ground and what stands on it, then fences and scenery.</summary>
public sealed class MapDraft
{
    private const float FlagLift = 0.5f, StartLift = 0.6f;
    private const float FenceInset = 0.7f;
    private const float GroveChance = 0.8f;
    private const int VictimsPerPrison = 3;

    private readonly LevelPlan plan;
    private readonly RandomStream dice;
    /// <summary>
    /// Counts the 'x' places passed, with those left empty in place of a second beam tower.
    /// </summary>
    private int trapsPlaced;

    public MapDraft(LevelPlan plan)
    {
        this.plan = plan;
        // Folds the map's path into a seed, letting overflow wrap. Unlike string.GetHashCode, the
        // result is the same in every run, so the seed changes only with the path.
        dice = new RandomStream(plan.Files.Map.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
        foreach (var cell in Tiles.Cells.Where(Tiles.IsGround)) Furnish(cell);
        foreach (var cell in Tiles.Cells.Where(Tiles.IsBridge)) AddBridge(cell);
        RepeatLastFlags();
        foreach (var cell in Tiles.Cells.Where(Tiles.IsGround)) Decorate(cell);
        AddGroves();
        Add(EnviromentType.Weather, plan.Region.Name + "Sky", Vector3.Zero);
    }

    public TileMap Tiles => plan.Tiles;

    public List<EnviromentData> Records { get; } = [];

    public EnviromentData Add(EnviromentType type, string name, Vector3 position, float yaw = 0, float scale = 1)
    {
        Records.Add(new EnviromentData { type = type, enviromentName = name, position = position, rotation = new(0, yaw, 0), scale = new(scale) });
        return Records[^1];
    }

    public EnviromentData AddFlag(EnviromentType type, Cell cell, float lift = FlagLift) => Add(type, type.ToString(), Tiles.PlaceOf(cell) + Vector3.Up * lift);

    public void AddTile(Cell cell, bool isTrail = false)
    {
        // Pits and bridges count as missing ground just as sky does, so tiles beside them become
        // cliffs.
        var isEdge = Cell.Steps.Any(step => !Tiles.IsGround(cell + step));
        var tile = Add(EnviromentType.Ground, plan.Region.Name + (isEdge ? "Cliff" : "Tile"), Tiles.PlaceOf(cell).Flat);
        // Trail cells alternate between two further materials like a chessboard: (2, 3) gets
        // TurfShades + 1 and (2, 4) gets TurfShades. They draw no dice.
        tile.material = isTrail ? Region.TurfShades + (cell.X + cell.Z) % 2 : dice.Range(0, Region.TurfShades);
    }

    private void Furnish(Cell cell)
    {
        var mark = Tiles[cell];
        AddTile(cell, IsTrail(mark));
        // The tile is already down, so a Legend entry replaces only the usual meaning of its mark.
        // A digit is capped by the wave count: '3' in a plan of two waves gives wave 2, while the
        // walls 'W' and 'V' keep waves 2 and 3. An unknown mark throws, so a new one needs a case
        // here or a Legend entry.
        if (plan.Legend.TryGetValue(mark, out var place)) place(this, cell);
        else if (mark is >= '1' and <= '9') AddFlag(EnviromentType.FlagEnemy, cell).wave = Math.Min(mark - '0', plan.Enemies.totalWave);
        else if (mark == '*') AddFlagsOfEveryWave(cell);
        else if (mark == 'x') AddTrap(cell);
        else if (mark is 'W' or 'V') Add(EnviromentType.Obstacle, "Wall", Tiles.PlaceOf(cell)).wave = mark == 'W' ? 2 : 3;
        else if (mark == 'P') Add(EnviromentType.Prison, "Prison", Tiles.PlaceOf(cell)).victim = VictimsPerPrison;
        else if (mark == 'A') Add(EnviromentType.Airport, "Airport", Tiles.PlaceOf(cell));
        else if (mark == 'S') AddFlag(EnviromentType.FlagStart, cell, StartLift);
        else if (mark == 'B') AddFlag(EnviromentType.FlagBoss, cell);
        else if (mark == 'L') AddFlag(EnviromentType.FlagLoot, cell);
        else if (mark is 'O' or 'T') AddProp(EnviromentType.Obstacle, mark == 'O' ? "Boulder" : "Tree", Tiles.PlaceOf(cell), spread: 1);
        else if (mark is not ('.' or ',')) throw new InvalidOperationException($"{plan.Files.Map} has no legend for '{mark}'.");
    }

    /// <summary>
    /// These marks choose the tile's material and keep loose grass off its centre.
    /// </summary>
    private static bool IsTrail(char mark) => mark is ',' or 'S' or 'B' or 'P' or 'A' or 'W' or 'V';

    private void AddFlagsOfEveryWave(Cell cell)
    {
        for (var wave = 1; wave <= plan.Enemies.totalWave; wave++) AddFlag(EnviromentType.FlagEnemy, cell).wave = wave;
    }

    private void AddBridge(Cell cell)
    {
        // Ground both ahead and behind leaves the bridge unturned; in other cases it is turned to
        // run sideways.
        var runsForward = Tiles.IsGround(cell + Cell.Steps[0]) && Tiles.IsGround(cell + Cell.Steps[2]);
        Add(EnviromentType.GateWave, "Bridge", Tiles.PlaceOf(cell), runsForward ? 0 : 90).wave = Tiles[cell] == '=' ? 2 : 3;
    }

    // One beam tower is enough, as its beam reaches everywhere.
    private void AddTrap(Cell cell)
    {
        // The kinds come in order of their values. With BeamTower and EnemyBox they are EnemyBox,
        // BeamTower: places 0 and 2 get boxes, place 1 the tower, and place 3 stays empty, as 3 is
        // not below the count of 2.
        var kinds = Enum.GetValues<Perils>().Where(kind => kind is not (Perils.None or Perils.Meteors) && plan.Traps.HasFlag(kind)).ToList();
        if (kinds.Count == 0) return;
        var trap = kinds[trapsPlaced % kinds.Count];
        if (trap != Perils.BeamTower || trapsPlaced < kinds.Count) Add(EnviromentType.Trap, trap.ToString(), Tiles.PlaceOf(cell));
        // Advances for an empty place too; otherwise the turn would stay on the beam tower and no
        // later trap would be placed.
        trapsPlaced++;
    }

    // The spawner never draws the last flag of a list, so each list ends on a spare.
    private void RepeatLastFlags()
    {
        // Needs the finished flags, those from a Legend too. A wave with three flags gets its
        // third again at the end of Records, as the same object, so a later change to one would
        // show in both.
        var lists = Records.Where(record => record.type == EnviromentType.FlagEnemy).GroupBy(record => record.wave).ToList();
        Records.AddRange(lists.Select(list => list.Last()));
    }

    private void Decorate(Cell cell)
    {
        var center = Tiles.PlaceOf(cell);
        foreach (var (quarter, step) in Cell.Steps.Index())
        {
            // Only sky is fenced, which keeps bridge ends passable and pits open.
            if (Tiles[cell + step] != TileMap.Sky) continue;
            Add(EnviromentType.Obstacle2, plan.Region.Name + "Fence", center + step.Direction * (Region.TileSize / 2 - FenceInset), quarter * 90);
            AddProp(EnviromentType.Grass, "Tuft", center + step.Direction * 2.2f, spread: 1.6f);
        }

        if (!IsTrail(Tiles[cell]) && dice.Value < 0.7f) AddProp(EnviromentType.Grass, "Tuft", center, spread: 3.6f);
    }

    // Lower terraces along the outer shore. Those on the camera's side stay low, so that they hide nothing.
    private void AddGroves()
    {
        foreach (var cell in OpenSky())
        {
            var shores = Cell.Steps.Where(step => Tiles.IsGround(cell + step)).ToList();
            // The dice come last, so only a shore cell away from pits and bridges draws one.
            if (shores.Count == 0 || Cell.Steps.Any(step => Tiles[cell + step] == TileMap.Pit || Tiles.IsBridge(cell + step)) || dice.Value > GroveChance) continue;
            var place = Tiles.PlaceOf(cell) + shores[0].Direction * 0.8f + Vector3.Down * dice.Range(1.5f, 4f);
            // Step 0 leads away from the camera, so ground there means that this cell lies on the
            // camera's side of it.
            if (shores.Contains(Cell.Steps[0])) AddProp(EnviromentType.Stone, "Ledge", place, spread: 1);
            else AddProp(EnviromentType.Tree, "Grove", place, spread: 1);
        }
    }

    /// <summary>
    /// The margin of one cell lets the flood run round the whole island. Holes closed in by ground
    /// are not reached and stay without groves.
    /// </summary>
    private List<Cell> OpenSky() => Cell.Flood(new Cell(-1, -1), cell =>
        cell.X >= -1 && cell.X <= Tiles.Width && cell.Z >= -1 && cell.Z <= Tiles.Depth && Tiles[cell] == TileMap.Sky);

    /// <summary>
    /// Draws five times, in argument order: variant, X, Z, yaw, scale.
    /// </summary>
    private void AddProp(EnviromentType type, string part, Vector3 around, float spread) => Add(
        type, plan.Region.Name + part + dice.Range(0, Region.Variants), around + new Vector3(dice.Range(-spread, spread), 0, dice.Range(-spread, spread)),
        dice.Range(0, 360), dice.Range(0.9f, 1.15f));
}

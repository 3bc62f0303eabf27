/*
 * Creates the beam's line and end piece once in OnStart, then casts a ray every frame, stretches
 * the line to whatever it meets and moves the end piece there. When the ray meets the car, Scorch
 * deals damage and sets isRayCar, which blocks further hits until a delayed callback clears it.
 */
namespace Rumblegear.Game;

/// <summary>A beam along the monster's facing, for as long as its object is active.</summary>
public sealed class NShotLaser : Component
{
    private const float Reach = 100;
    private const float SecondsBetweenHits = 0.2f;

    public required Template beamEndPrefab;
    public required Template beamLineRendererPrefab;
    public required SceneObject eParent;

    /// <summary>What stops the beam.</summary>
    public required LayerMask layerMask;
    public float beamEndOffset = 1;
    public float textureScrollSpeed = 8;
    public float textureLengthScale = 3;

    /// <summary>How far ahead of the monster it is aimed.</summary>
    public float distanceLaze = 40;
    public int damage = 10;

    private SceneObject? beamEnd;
    private LineRenderer? line;
    private bool isRayCar;
    private Action? rearm;

    public void SetDamage(int value) => damage = value;

    protected override void OnStart()
    {
        line = beamLineRendererPrefab.Spawn(Object).Require<LineRenderer>();
        beamEnd = beamEndPrefab.Spawn(Object);
    }

    /// <summary>
    /// Lets a beam that is switched on again burn at once, even if it went off just after a hit.
    /// </summary>
    protected override void OnEnable() => isRayCar = false;

    protected override void OnFrame()
    {
        // Aims from the muzzle at a point straight ahead of eParent, so a muzzle off to one side
        // fires slightly inward.
        var direction = (eParent.Position + eParent.Forward * distanceLaze - Position).Normalized;
        var end = Position + direction * Reach;
        if (Physics.Raycast(Position, direction, out var hit, Reach, layerMask))
        {
            end = hit.Point - direction * beamEndOffset;
            if (hit.Collider.IsCar() && !isRayCar) Scorch();
        }

        beamEnd!.Position = end;
        line!.SetPoints(Position, end);
        // Keeps the texture's proportions as the beam changes length: 30 units at a scale of 3
        // give 10 repeats.
        line.Material.TextureScale = Vector3.Distance(Position, end) / textureLengthScale;
        line.Material.TextureOffset -= Clock.Delta * textureScrollSpeed;
    }

    private void Scorch()
    {
        isRayCar = true;
        // The delegate is created on the first hit and reused after that. Hits come at most about
        // five a second.
        After(SecondsBetweenHits, rearm ??= () => isRayCar = false);
        PlayerCar.Hurt(damage);
    }
}

using System.Numerics;
using Velmora.Platform.Scene;
using Velmora.Platform.Timing;
using Velmora.Platform.UI;

namespace Velmora;

/// <summary>
/// One spinning column: a cell per strip stop, stacked <see cref="ITEM_HEIGHT"/> apart, moved down in fixed steps
/// with the cell leaving at the bottom recycled to the top. It lands exactly on a requested stop, reporting when
/// the request takes effect (with the rows still to travel) and when it has landed.
/// </summary>
public sealed class Reel : Component
{
    public const float ITEM_HEIGHT = 90f;

    /// <summary>Seconds one row takes at full speed.</summary>
    public const float ITEM_TIME = 0.03f;

    /// <summary>Speed of the backward swing at the start, pixels per second (negative moves up).</summary>
    private const float START_SPEED = -600f;

    private const float FULL_SPEED = 3000f;

    /// <summary>Speed aimed at over the last two rows, so the reel lands without overshoot.</summary>
    private const float LANDING_SPEED = 180f;

    /// <summary>Pixels per second squared.</summary>
    private const float ACCELERATION = 6000f;

    public bool isSpinning;

    /// <summary>Pixels per second; positive moves the cells down.</summary>
    public float speed;

    private readonly List<Item> _items = [];
    private int _index;
    private int _stopAt = -1;
    private Game? _game;
    private Action<int, int>? _reelBroken;
    private Action<int>? _reelStopped;

    /// <summary>The cells bottom to top; at rest position 1 is on the pay line.</summary>
    public IReadOnlyList<Item> Items => _items;

    /// <summary>Builds the column for <paramref name="reel"/> with stop <paramref name="shift"/> on the pay line.</summary>
    public void InitReel(int i, int[] reel, int shift, Game? game)
    {
        _index = i;
        _game = game;
        _items.Clear();
        var n = reel.Length;
        for (var k = 0; k < n; k++)
        {
            var stop = (shift - 1 + n + k) % n;
            var cell = Game.CreateImage($"{Element.Name}_{stop}", "Images/item_" + reel[stop], Vector2.Zero,
                ImageType.Sliced);
            cell.SetParent(Element);
            cell.LocalPosition = new Vector2(0, RestY(k));
            var item = cell.AddComponent<Item>();
            item.SetIndex(stop);
            item.SetType(reel[stop]);
            _items.Add(item);
        }
    }

    public void SetCallback(Action<int, int>? reelBroken, Action<int>? reelStopped)
    {
        _reelBroken = reelBroken;
        _reelStopped = reelStopped;
    }

    public void SpinReel(float delay)
    {
        _stopAt = -1;
        StartRoutine(StartAfter(delay));
    }

    public void StopReel(float delay, int index) => StartRoutine(StopAfter(delay, index));

    public void RunEffect()
    {
        if (!isSpinning) _items[1].RunEffect();
    }

    public void StopEffect() => _items[1].StopEffect();

    public override void FixedUpdate(float stepSeconds)
    {
        if (!isSpinning) return;
        var n = _items.Count;
        var remaining = _stopAt < 0 ? n : RowsTo(_stopAt);
        if (remaining == 0)
        {
            Land();
            return;
        }

        var target = remaining <= 2 ? LANDING_SPEED : FULL_SPEED;
        speed = MoveTowards(speed, target, stepSeconds * ACCELERATION);
        var step = stepSeconds * speed;
        for (var k = 0; k < n; k++)
        {
            var cell = _items[k].Element;
            var position = cell.LocalPosition;
            cell.LocalPosition = MoveTowards(position, new Vector2(position.X, RestY(k - 1)), step);
        }

        // The whole column has advanced one row: the bottom cell goes on top.
        var bottom = _items[0];
        var bottomCell = bottom.Element;
        if (bottomCell.LocalPosition.Y > -2 * ITEM_HEIGHT) return;
        _items.RemoveAt(0);
        var topY = _items[^1].Element.LocalPosition.Y;
        _items.Add(bottom);
        bottomCell.LocalPosition = new Vector2(bottomCell.LocalPosition.X, topY + ITEM_HEIGHT);
    }

    private IEnumerator<Wait> StartAfter(float delay)
    {
        yield return Wait.ForSeconds(delay);
        StopEffect();
        isSpinning = true;
        speed = START_SPEED;
    }

    private IEnumerator<Wait> StopAfter(float delay, int index)
    {
        yield return Wait.ForSeconds(delay);
        _stopAt = index;
        _reelBroken?.Invoke(RowsTo(index), _index);
    }

    private void Land()
    {
        for (var k = 0; k < _items.Count; k++)
        {
            var cell = _items[k].Element;
            cell.LocalPosition = new Vector2(cell.LocalPosition.X, RestY(k));
        }
        isSpinning = false;
        _stopAt = -1;
        _reelStopped?.Invoke(_index);
    }

    /// <summary>Rows from the stop on the pay line to <paramref name="stop"/>, going forward along the strip.</summary>
    private int RowsTo(int stop)
    {
        var n = _items.Count;
        return (stop - _items[1].GetIndex() + n) % n;
    }

    private static float RestY(int position) => (position - 1) * ITEM_HEIGHT;

    private static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>Moves by at most <paramref name="maxDistance"/>; a negative distance moves away from the target.</summary>
    private static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance)
    {
        var offset = target - current;
        var distance = offset.Length();
        if (distance == 0 || (maxDistance >= 0 && distance <= maxDistance)) return target;
        return current + offset / distance * maxDistance;
    }
}

using Game.Logic.Leveling;

namespace Drovanite.Content;

/// <summary>
/// The places of the pads still to be earned. A hidden pad leaves only a faint line there, with the level that brings it,
/// so that nobody takes it for a free pad. A place that no level fills shows nothing.
/// </summary>
public static class PadBays
{
    /// <param name="pads">The pads, in the order of their places.</param>
    public static SceneObject Build(SceneObject pads)
    {
        var marks = new Marks([.. pads.Children]);
        return Ui.Group("Bays", marks.Bays).With(marks);
    }

    /// <summary>The number of the level that brings the pad this many places past the shown ones, or null when none does.</summary>
    public static int? LevelBringing(int padsToCome)
    {
        var levels = LevelController.Instance.levels;
        for (int index = LevelController.Instance.LastGranted.index + 1; index < levels.Count; index++)
            if ((padsToCome -= (int)EconomyHelpers.GetPadReward(index)) <= 0) return index + 1;
        return null;
    }

    /// <summary>The hidden pads are the last ones, so the marks change only when the number shown does, or the level.</summary>
    sealed class Marks : Component
    {
        readonly SceneObject[] _pads;
        readonly Text[] _captions;
        readonly int[] _levels;
        (int Shown, int Granted)? _marked;

        public Marks(SceneObject[] pads)
        {
            _pads = pads;
            _captions = new Text[pads.Length];
            _levels = new int[pads.Length];
            Bays = [.. Enumerable.Range(0, pads.Length).Select(Bay)];
        }

        public SceneObject[] Bays { get; }

        protected override void OnLateFrame()
        {
            int shown = 0;
            foreach (var pad in _pads)
                if (pad.IsActive) shown++;
            var now = (shown, LevelController.Instance.LastGranted.index);
            if (_marked == now) return;
            _marked = now;
            for (int place = 0; place < Bays.Length; place++)
            {
                int? level = place < shown ? null : LevelBringing(place - shown + 1);
                Bays[place].SetActive(level is not null);
                if (level is { } number && number != _levels[place]) _captions[place].Value = $"Level {_levels[place] = number}";
            }
        }

        SceneObject Bay(int place) => new SceneObject(
                $"Bay {place}",
                Ui.Outline(Theme.Quiet.WithAlpha(0.2f), 3, 32),
                Ui.Caption("", 180, 30, Theme.Quiet.WithAlpha(0.75f)).Keep(out _captions[place]))
            .Sized(GaragePlaces.PadSize.X - 16, GaragePlaces.PadSize.Y - 16).PlacedAt(GaragePlaces.Pad(place)).Hidden()
            .Solid().With(new Button()).OnClick(() => Refusals.Say($"Reach level {_levels[place]} to unlock this pad"));
    }
}

/*
 * Runs the letter hunt's display and makes its pickups. AddTo gives the Letters component a
 * template for building each letter, the hidden tiles of the full word and the reward text, then
 * subscribes Announce to its Collected event. On each find, Announce plays the sound and repaints
 * a second row of tiles that shows how far the hunt has got. On the pickup itself, Departure plays
 * the vanishing clip.
 */
using Pellavix.Content.Finds.Models;
using Pellavix.Content.FreeMode;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Driving;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Sounds;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Timing;
using Pellavix.Engine.Ui;
using Pellavix.Game.Economy;
using Pellavix.Game.Economy.Collectibles;

namespace Pellavix.Content.Finds;

/// <summary>The three letters in the world, and the word that they fill in on screen.</summary>
internal sealed class LetterHunt(Letters letters, SceneObject progress) : Component
{
    private const float TileSize = 64;

    internal static readonly Badge Badge = new(Icons.Star, TreasureModels.LetterColour);
    /// <summary>
    /// Sets the position instead of adding to it, so any local offset the look had is lost. At time
    /// 0.5 it is 4 up at about three quarters of its size, and at 1 it is 8 up at a hundredth.
    /// </summary>
    private static readonly AnimationClip Vanish = new(
        "Vanish",
        0.5f,
        (look, time) =>
            (look.LocalPosition, look.LocalScale) = (Vectors.Up * 8 * time, new Vector3(1 - 0.99f * time * time))
    );

    public static void AddTo(DrivingStage stage)
    {
        var sparks = Glitter.AddEmitter(stage.Scene);
        var (whole, caption) = (Place.Top(0, Toasts.Top, 290, TileSize + 50), Place.AcrossBottom(0, 40));
        var word = stage.UI.AddArea("Word", whole).MakingWay().Hidden();
        var progress = stage.UI.AddArea("LettersFound", whole).MakingWay().Hidden();
        // The template hands back a function and builds nothing yet. The time is read from the
        // clip, so a change to the clip's length carries over to Letters.
        var letters = stage.Canvas.Add(
            new Letters
            {
                LetterTemplate = letter => () => Build(letter, sparks),
                time = Vanish.Seconds,
                Letter_UI =
                [
                    .. Enum.GetValues<Letter>().Select(letter => AddTile(word, $"{letter}Letter", letter).Hidden()),
                ],
                AddCoinsText = Toasts
                    .Add(
                        word,
                        "LettersReward",
                        $"+{Money.Format(Money.LettersReward)}",
                        Theme.Heading.In(Theme.Accent),
                        caption
                    )
                    .Object,
                Money = stage.Money,
            }
        );
        // The word's area starts hidden and follows its contents: it shows while either the first
        // tile or the reward text does.
        word.ShownWhile(() => !letters.Letter_UI[0].IsHidden || !letters.AddCoinsText.IsHidden);
        foreach (var letter in Enum.GetValues<Letter>())
            AddTile(progress, $"{letter}Tile", letter);
        // Added after the tiles, because Announce finds a tile by its letter's number among the
        // children. Anything put in front of them would shift those numbers.
        Toasts.Add(progress, "Hint", "Find all three letters", Theme.ButtonText, caption).Object.Show();

        var hunt = stage.Scene.Add("LetterHunt");
        hunt.Add(new AudioSource { Clip = GameSounds.Chest });
        letters.Collected += hunt.Add(new LetterHunt(letters, progress)).Announce;
    }

    private static SceneObject Build(Letter letter, ParticleEmitter sparks)
    {
        var (root, look) = Pickup.Build(
            $"Letter{letter}",
            Spots.PoseOf(Spots.Letters[letter]),
            TreasureModels.Letters[letter],
            TreasureModels.LetterColour,
            Badge,
            height: 2.2f
        );
        root.Add(new CollectLetter { Letter = letter });
        root.Add(new Glitter(sparks));
        root.Add(new Departure(look.Add(new Animation(Vanish))));
        return root;
    }

    private static SceneObject AddTile(SceneObject parent, string name, Letter letter)
    {
        // Counts from the middle: letter 1 is centred, while 0 and 2 sit one tile and one gap to
        // either side.
        var place = Place.Top(((int)letter - 1) * (TileSize + Theme.Gap), 0, TileSize, TileSize);
        var tile = parent.AddImage(
            name,
            new Image
            {
                Colour = TreasureModels.LetterColour,
                Radius = 8,
                Slant = Theme.Slant,
            },
            place
        );
        tile.Object.AddText($"{letter}", Theme.Title);
        return tile.Object.Popping();
    }

    private void Announce(Letter found)
    {
        Object.Get<AudioSource>().Play();
        // All tiles are repainted from what Letters holds, not just the new one, so the row is
        // right whatever the order of the finds.
        foreach (var letter in Enum.GetValues<Letter>())
            progress.Children[(int)letter].Get<Image>().Colour = letters.Has(letter)
                ? TreasureModels.LetterColour
                : Theme.Glass;
        // The finished word occupies the same place on screen, so the progress row is not started
        // for the last letter.
        if (!letters.IsComplete)
            Start(Briefly.Show(seconds: 3, progress));
    }

    private sealed class Departure(Animation animation) : Component
    {
        protected override void TriggerEntered(Collider other)
        {
            animation.Play(Vanish.Name);
            // Switched off after the first touch, so that a second one does not restart the clip.
            IsEnabled = false;
        }
    }
}

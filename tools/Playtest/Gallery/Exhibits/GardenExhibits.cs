/*
 * Photographs the garden at several stages of a game, in different window shapes and in the middle
 * of actions. Most exhibits start a saved garden, then wait, resize, reward or drag, and take
 * their shots; Early, Mid and Late leave that to the shared Garden method. Loading only launches
 * the game, and PotsAndWorkers plays nothing, but paints its sheet straight from the sprites.
 */
using SkiaSharp;

namespace Garnolt.Playtest;

/// <summary>The loading view, the garden early and late, and the sheet of all pots and workers.</summary>
static class GardenExhibits
{
    [Exhibit]
    static void Loading(Studio studio)
    {
        studio.Game.Launch();
        studio.SettledShot("loading");
    }

    [Exhibit]
    static void Early(Studio studio) => Garden(studio, "garden_early", SavedGarden.Empty with { Pots = [3, 2, 1], Workers = 2 });

    [Exhibit]
    static void Mid(Studio studio) => Garden(studio, "garden_mid", SavedGarden.Mid);

    [Exhibit]
    static void Late(Studio studio) => Garden(studio, "garden_late", SavedGarden.End with { Money = Studio.HugeAmount });

    /// <summary>Workers who unload together, and the amounts that rise from the machine.</summary>
    [Exhibit]
    static void Unload(Studio studio)
    {
        const int Together = 3, Shots = 4;
        const double Patience = 60, BetweenShots = 0.15;

        studio.Game.Start(SavedGarden.End);
        // Counts the floating texts by their object's name, so the burst below starts only once
        // three are on screen together; renaming those objects would leave this waiting.
        studio.Game.WaitUntil(() => Sight.Labels().Count(label => label.Owner.Name == "txtNotify") >= Together, Patience);
        for (int shot = 1; shot <= Shots; shot++)
        {
            studio.Moment($"garden_unload_{shot}");
            studio.Game.Wait(BetweenShots);
        }
    }

    [Exhibit]
    static void WideWindow(Studio studio)
    {
        studio.Game.Start(SavedGarden.Mid);
        // Resized with the garden already running, so the picture shows a layout that has followed
        // the change.
        Screen.Size = new Vector2(1600, 900);
        studio.SettledShot("garden_wide");
    }

    [Exhibit]
    static void TallWindow(Studio studio)
    {
        studio.Game.Start(SavedGarden.Mid);
        Screen.Size = new Vector2(720, 1600);
        studio.SettledShot("garden_tall");
    }

    [Exhibit]
    static void Maps(Studio studio)
    {
        studio.Game.Start(SavedGarden.Empty with { Pots = [8, 7, 6, 0, 5, 4], Workers = 2 });
        // The picture comes before the reward, so map_1 shows the garden as it started, and each
        // later one shows it with one more pot space than the last. The number of maps is taken
        // from the scene.
        for (int map = 1; map <= MapsManager.Instance.Owner.Children.Count; map++)
        {
            studio.SettledShot($"map_{map}");
            studio.Game.Reward(ITEM_ID.POT_SPACE, "1");
        }
    }

    [Exhibit]
    static void Merge(Studio studio)
    {
        const double BetweenShots = 0.16;

        studio.Game.Start(SavedGarden.Mid);
        studio.Game.Press(Slot(7));
        // The pot is still held in the first picture, over slot 9; only then is it carried on to
        // slot 6 and let go, which starts the merge that the five later shots follow at 0.16
        // second steps.
        studio.Game.MoveTo(Slot(9), frames: 14);
        studio.Shot("merge_drag");
        studio.Game.MoveTo(Slot(6));
        studio.Game.Release();
        for (int shot = 1; shot <= 5; shot++)
        {
            studio.Game.Wait(BetweenShots);
            studio.Shot($"merge_{shot}");
        }
    }

    [Exhibit]
    static void PotsAndWorkers(Studio studio)
    {
        // The number of levels has to be a multiple of Columns: the division drops a remainder,
        // and an unfinished row would fall below the sheet.
        const int Columns = 8, CellWidth = 270, CellHeight = 210, Margin = 24, Rows = PotTemplates.Levels / Columns;

        studio.Keep("pots_and_workers", Texture.Paint(Columns * CellWidth, Rows * CellHeight, canvas =>
        {
            canvas.Clear(SKColor.Parse("#93d654"));
            for (int index = 0; index < PotTemplates.Levels; index++)
            {
                // Translations add up, so each cell begins from a clean matrix. Index 9 lies in
                // column 1 of row 1: its pot is drawn from x = 270 + 75.6 and y = 2 * 210 - 24 =
                // 396, and its worker 118.8 further right.
                canvas.ResetMatrix();
                canvas.Translate(index % Columns * CellWidth + CellWidth * 0.28f, (index / Columns + 1) * CellHeight - Margin);
                Sprite.Require($"pot_{index + 1}").Paint(canvas);
                canvas.Translate(CellWidth * 0.44f, 0);
                Sprite.Require($"worker_{index + 1}").Paint(canvas);
            }
        }));
    }

    static void Garden(Studio studio, string name, SavedGarden garden)
    {
        const double WorkSeconds = 6;

        studio.Game.Start(garden);
        studio.Game.Wait(WorkSeconds);
        studio.Shot(name);
    }
}

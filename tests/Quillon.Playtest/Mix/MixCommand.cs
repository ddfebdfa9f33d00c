/*
 * Plays a scripted battle in a headless game, records its sound and judges the levels.
 * RecordBattle drives the game while a Recording gathers the full mix, the music and the effects
 * step by step. The mix is written to FILE before Judge runs, so there is a WAV to listen to even
 * when a goal is missed.
 */
using System.CommandLine;

namespace Quillon.Playtest.Mix;

/// <summary><c>mix FILE</c>: what a busy battle sounds like, as a WAV, and whether it clips or drowns its music.</summary>
public static class MixCommand
{
    private const int Level = 135;
    private const int MostSeconds = 90;
    private const int StretchSeconds = 3;

    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "Where the WAV goes." };
        var command = new Command("mix", "Renders the sound of a busy battle, and measures it.") { file };
        command.SetAction(parsed =>
        {
            var recording = RecordBattle();
            WaveFile.Write(parsed.GetRequiredValue(file), recording.Mix);
            return Goals.Report(Judge(recording));
        });
        return command;
    }

    private static Recording RecordBattle()
    {
        var game = BattleSteps.AtLevel(Level, data =>
        {
            BattleSteps.OwnEveryCard(data);
            (data.TroopData.troops, data.TroopData.captainId, data.Inventory.Captains[0]) = ([0, 5, 10, 15], 0, new());
            data.TroopData.troops.ForEach(id => data.Inventory.Items[id].Level = 10);
        });
        game.FillBarrel(200);
        game.StartBattle();
        // Made only once the battle has started, since the recording takes the music playing at
        // that moment and counts its samples from then on.
        var recording = new Recording(game);
        for (var turn = 0; !game.IsDecided && recording.Mix.Count < Sound.SamplesIn(MostSeconds); turn++)
        {
            game.Army.BuffRetrivebeer(game.Data.MaxBeer);
            game.Choose(turn % game.Data.TroopData.troops.Count);
            // With four troops, turn % 4 settles both the unit and z, so each unit is poured at
            // its own z: 14, 12, 10 or 8.
            game.Pour(z: 14 - turn % 4 * 2);
            game.Run(1.5f);
        }

        return recording;
    }

    private static Goals Judge(Recording recording)
    {
        var goals = new Goals("mix");
        var peak = recording.Mix.Max(Math.Abs);
        var (music, effects) = (Decibels(recording.Music), Decibels(recording.Effects));
        var stretch = Sound.SamplesIn(StretchSeconds);
        // A stretch with music but no effects gives plus infinity, so it cannot hide a worse one.
        // The last stretch may be shorter than the others.
        var worst = recording.Music.Chunk(stretch)
            .Zip(recording.Effects.Chunk(stretch), (tune, din) => Decibels(tune) - Decibels(din))
            .Min();
        // Adding the separately recorded parts gives the peak the mix would have had with no
        // limiter.
        var unlimited = recording.Music.Zip(recording.Effects, (tune, din) => Math.Abs(tune + din)).Max();

        var seconds = recording.Mix.Count / Sound.SampleRate;
        goals.Note($"{seconds} s, {recording.Sounds} sounds, up to {recording.MostFighters} fighters");
        goals.Note($"music {music:F1} dB, effects {effects:F1} dB, peak before the limiter {unlimited:F2}");
        goals.Check(peak < 1, $"peak {peak:F2}", "under 1");
        goals.Check(music - effects >= -6, $"music against effects {music - effects:F1} dB", "-6 or more");
        goals.Check(worst >= -10, $"in the worst {StretchSeconds} s {worst:F1} dB", "-10 or more");
        return goals;
    }

    /// <summary>
    /// Mean power against a full scale of 1: a steady 0.5 gives 0.25, about -6 dB. Silence gives
    /// minus infinity, and an empty sequence throws.
    /// </summary>
    private static double Decibels(IEnumerable<float> samples) =>
        10 * Math.Log10(samples.Average(sample => (double)sample * sample));
}

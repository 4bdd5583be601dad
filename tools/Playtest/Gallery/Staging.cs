using Velmora.Content.Worlds.Plan;
using Velmora.Playtest.Driving;

namespace Velmora.Playtest.Gallery;

/// <summary>Gets a park ready to have its picture taken.</summary>
static class Staging
{
    const int SecondsToFill = 30, Spots = 100;
    const float CarGap = 3.5f, HalfALap = 0.5f;

    /// <summary>A busy park at a track level, with nothing left for the player to answer and the train where it shows best.</summary>
    public static void Thrive(this GameDriver game, int level, int world = SceneMgr.FirstWorld)
    {
        if (world != SceneMgr.FirstWorld)
        {
            game.MoveTo(world);
            GradeMgr.Instance.SetGrade(world, 2 * level - 1);
        }
        game.GrowTo(level);
        DrawCrowds(game.World.Station);
        game.AnswerFingers();
        for (int second = 0; second < SecondsToFill; second++)
        {
            Send.SendMsg(SendType.PeopleAcc);
            game.Play(seconds: 1);
        }

        var leader = game.Cars[0];
        float cue = BestSpot(game) - (float)Exhibit.SecondsToSettle * AdRewardMgr.Instance.speed_Multiple / leader.roundTime;
        game.PlayUntil(() => MathF.Abs(leader.progress - cue) < 1f / Spots);
        CatchUp(game);
    }

    /// <summary>Visitors come as fast as they can, so that no seat is empty.</summary>
    static void DrawCrowds(StationInfo station)
    {
        const StationType Customers = StationType.Customers;
        for (int level = station.GetLv(Customers); level < station.GetMax(Customers); level++) station.LvUp(Customers, isFree: true);
    }

    /// <summary>The lap fraction at which the trains are side-on, high, out of the station and not so far off as to be hidden.</summary>
    static float BestSpot(GameDriver game)
    {
        var path = game.Cars[0].road.path;
        float[] lags = [.. game.Cars.Select(car => car.group * HalfALap + PlaceInTrain(car) * CarGap / path.Length)];
        return Enumerable.Range(Spots / 4, Spots * 3 / 5).Select(spot => (float)spot / Spots)
            .MaxBy(lead => lags.Sum(lag => Showiness((lead - lag + 1) % 1)));

        static int PlaceInTrain(MovePointInfo car) => car.trainType == TrainType.Wheel ? 0 : car.trainID % car.perGrounpCount;

        float Showiness(float fraction)
        {
            const float NearFrom = 12, InSpray = 2.5f, FarFrom = 55, WorthOfHeight = 0.015f, CostOfDistance = 0.03f, CostOfSide = 0.015f;
            var place = ParkPlan.ToPlan(path.PointAt(fraction));
            var facing = path.RotationAt(fraction);
            if (place.Z < NearFrom) return -1;
            if (place.Y < InSpray) return 0;

            float sideOn = MathF.Abs(ParkPlan.ToPlan(Vector3.Transform(Directions.Forward, facing)).X);
            float upright = Vector3.Transform(Directions.Up, facing).Y;
            float remoteness = CostOfDistance * Math.Max(0, place.Z - FarFrom) + CostOfSide * MathF.Abs(place.X);
            return (sideOn + upright) / 2 + WorthOfHeight * place.Y - remoteness;
        }
    }

    /// <summary>Does what the HUD's fingers ask, as a player who has come this far would have.</summary>
    public static void AnswerFingers(this GameDriver game)
    {
        SkinMgr.Instance.GetInfo(game.World.sceneID)!.Unlock = true;
        CurrencyMgr.Instance.GetFreeGems();
        game.ClosePopups();
    }

    /// <summary>Spends the takings and collects the level-up, but stays at the level that the picture asked for.</summary>
    static void CatchUp(GameDriver game)
    {
        var grade = GradeMgr.Instance.GetInfo(game.World.sceneID)!;
        grade.SetGrade(grade.m_curGrade - 1);
        Send.SendMsg(SendType.LevelUp);
        grade.AddExp(grade.m_maxExp / 3);
        game.Gold = Math.Min(game.Gold, 2 * game.World.upgrade.GetCost(UpgradeType.Speed));
        game.ClosePopups();
        ControlPath.Find("MainWindow/MainTop/buttons/btnScene/Finger")!.Active = false;
    }
}

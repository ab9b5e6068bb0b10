using LevelForge.Model;

namespace LevelForge.Generation;

/// <summary>A level that passed every test, with the measures taken on the way.</summary>
public sealed record ForgedLevel(int Slot, Puzzle Puzzle, bool GreedySolved, double ProofWork, int Attempts, int Proofs);

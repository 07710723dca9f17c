// Every mesh. MERGED scenery brings its baked light along; anything else is lit by the cube of light at its place.
// QUALITY 0 works out reflections at the vertices; 1 at each pixel, with the windows' reflections and moving things' shadows;
// 2 adds the glints of lamps and softens the shadows. PROJECTED lays on a camera's picture where that camera sees each point.
#include "frame.glsl"
#include "colour.glsl"
#include "lighting.glsl"

#if !defined(UNLIT) && (QUALITY > 0 || defined(BLENDED))
#define PER_PIXEL
#endif

PASSED vec4 vColour;
PASSED vec4 vUv;        // the picture's, then the light map's; PROJECTED: where a camera's picture has the point, before division by w
#ifndef UNLIT
PASSED vec4 vLight;     // MERGED: as the light map stores it. Otherwise linear, with the sun's share in w.
#endif
#ifdef PER_PIXEL
PASSED vec4 vPosition;  // w: gloss
PASSED vec4 vNormal;    // w: metal
PASSED float vGlow;
PASSED float vExposure;
#elif !defined(UNLIT)
PASSED vec4 vResponse;  // to the soft light, to the sun, its own glow, and what it mirrors
#endif

#ifdef VERTEX
#include "surface-vertex.glsl"
#else
#include "surface-fragment.glsl"
#endif
